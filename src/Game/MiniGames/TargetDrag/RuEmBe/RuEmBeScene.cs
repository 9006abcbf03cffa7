/*
 * Builds the cradle and the radio, each with an animator whose states show and hide child
 * pictures. Build gives the manager its clips, assembles the baby's faces under the cradle, then
 * sets up the radio with its noise and note pictures. The manager and RuEmBe_Radio later play
 * these states by name, so the state names here must match the strings they pass. The children's
 * names matter too, because the clips find them by path.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 91, rocking the cradle: a crying baby in a cradle, a radio on a shelf blaring noise. Tapping the radio
/// steps it to silence, then soft music; holding the cradle rocks it.
/// </summary>
[LevelScene("RuEmBe", 91)]
public sealed class RuEmBeScene : LevelScene<RuEmBeScene>
{
    internal static readonly Vector3 CradleAt = new(0f, -1.4f, 0f);
    internal static readonly Vector3 RadioAt = new(1.3f, 2.3f, 0f);

    public override void Build()
    {
        var cradle = SceneKit.Open<RuEmBe_Manager>(Shapes.Background("#F3E5F5", "#E1BEE7", BackgroundPattern.Stars, "#FFFFFF60", 80));
        cradle.crying = SceneKit.Clip("wrong");
        cradle.sleeping = SceneKit.Clip("pop_small");
        cradle.button = SceneKit.Clip("click");
        cradle.music = SceneKit.Clip("music_1");
        cradle.loudSound = SceneKit.Clip("static");

        var go = cradle.gameObject;
        // Moved before the parts are attached, since each of them is placed at CradleAt plus an
        // offset.
        go.transform.position = CradleAt;
        SceneKit.SpriteObject("Rocker", Shapes.Ellipse(420, 90, "#8D6E63", stroke: "#5D4037", sw: 8), CradleAt + new Vector3(0f, -1.35f, 0f), 4.2f, 1, go.transform);
        SceneKit.SpriteObject("Basket", Shapes.RoundBox(360, 200, "#FFCC80", fill2: "#FFB74D", r: 90, stroke: "#E65100", sw: 8),
            CradleAt + new Vector3(0f, -0.4f, 0f), 3.6f, 2, go.transform);
        SceneKit.SpriteObject("Pillow", Shapes.Ellipse(120, 70, "#FFFFFF", stroke: "#E0E0E0", sw: 4), CradleAt + new Vector3(-0.95f, 0.55f, 0f), 1.3f, 3, go.transform);
        // Each pair is a state name and its picture. The name also forms the child's name, such as
        // FaceCrying, which the clips in Faces look up.
        var faces = new[] { ("Crying", "sob"), ("Sleeping", "sleepy"), ("SleepingDeep", "sleeping") };
        foreach (var (state, art) in faces)
            SceneKit.SpriteObject("Face" + state, art, CradleAt + new Vector3(-0.9f, 0.75f, 0f), 1.1f, 4, go.transform).SetActive(state == "Crying");
        SceneKit.SpriteObject("Blanket", Shapes.RoundBox(300, 90, "#90CAF9", fill2: "#64B5F6", r: 40, stroke: "#1E88E5", sw: 6),
            CradleAt + new Vector3(0.35f, 0.05f, 0f), 2.9f, 5, go.transform);
        SceneKit.SpriteObject("Zzz", "zzz", CradleAt + new Vector3(0.3f, 1.5f, 0f), 0.9f, 6, go.transform).SetActive(false);
        // One collider covers the whole cradle, from y = -1.7 to 0.9 around its origin, so a press
        // on any part of the basket starts the rocking.
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(4f, 2.6f);
        box.offset = new Vector2(0f, -0.4f);
        var baby = go.AddComponent<Animator>();
        // Zzz appears in deep sleep alone, which sets the winning state apart from a doze.
        baby.runtimeAnimatorController = Controller(
            Faces("Crying", faces.Select(f => f.Item1), zzz: false),
            Faces("Sleeping", faces.Select(f => f.Item1), zzz: false),
            Faces("SleepingDeep", faces.Select(f => f.Item1), zzz: true));

        SceneKit.SpriteObject("Shelf", Shapes.RoundBox(260, 24, "#A1887F", r: 6, stroke: "#6D4C41", sw: 4), RadioAt + new Vector3(0f, -0.75f, 0f), 2.6f, 0);
        var radio = SceneKit.SpriteObject("Radio", "radio", RadioAt, 1.4f, 2);
        SceneKit.FitBox(radio, 0.9f);
        SceneKit.SpriteObject("Noise", "zap", RadioAt + new Vector3(-0.9f, 0.6f, 0f), 0.6f, 3, radio.transform);
        // Hidden at first, because the radio starts on its loud channel.
        SceneKit.SpriteObject("Notes", "notes", RadioAt + new Vector3(-0.9f, 0.6f, 0f), 0.6f, 3, radio.transform).SetActive(false);
        var radioAnimator = radio.AddComponent<Animator>();
        radioAnimator.runtimeAnimatorController = Controller(
            Show("RadioLoud", noise: true, notes: false),
            Show("RadioSilence", noise: false, notes: false),
            Show("RadioMusic", noise: false, notes: true));
        radio.AddComponent<RuEmBe_Radio>();
    }

    /// <summary>
    /// States take their names from the clips, so a clip's name is what Play has to be given.
    /// </summary>
    private static AnimatorController Controller(params AnimationClip[] clips)
    {
        var controller = new AnimatorController();
        foreach (var clip in clips) controller.AddState(clip.name, clip);
        return controller;
    }

    /// <summary>A state of the baby: the face of <paramref name="state"/> shown, the others hidden.</summary>
    private static AnimationClip Faces(string state, IEnumerable<string> all, bool zzz)
    {
        var clip = new AnimationClip(state);
        // Every face gets a curve, not just the shown one, so a state looks right whichever came
        // before it. Sleeping writes 0 to FaceCrying, 1 to FaceSleeping, 0 to FaceSleepingDeep and
        // 0 to Zzz.
        foreach (var face in all)
            clip.SetCurve("Face" + face, typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.1f, face == state ? 1f : 0f));
        clip.SetCurve("Zzz", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.1f, zzz ? 1f : 0f));
        return clip;
    }

    /// <summary>
    /// A looping radio state. Both pictures are written in every state, so changing channel never
    /// leaves the last one's picture behind.
    /// </summary>
    private static AnimationClip Show(string state, bool noise, bool notes)
    {
        var clip = new AnimationClip(state) { loop = true };
        clip.SetCurve("Noise", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.4f, noise ? 1f : 0f));
        clip.SetCurve("Notes", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.4f, notes ? 1f : 0f));
        // In silence both pictures are hidden and there is nothing to animate.
        if (noise || notes)
        {
            // Grows to 1.2 and returns to 1 at 0.4 s, the length of the other curves, so the loop
            // repeats without a jump.
            var bob = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.2f, 1.2f), new Keyframe(0.4f, 1f));
            // Only one picture is scaled; were both flags true, Noise would win. The callers set
            // at most one.
            SceneKit.ScaleCurve(clip, noise ? "Noise" : "Notes", bob);
        }
        return clip;
    }
}
