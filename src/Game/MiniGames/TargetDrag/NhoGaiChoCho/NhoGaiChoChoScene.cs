/*
 * Builds the thorn level: the dog, which carries the NhoGaiManager itself, its two mood displays
 * and the eight thorns. Build fills the manager's clips and objects first, then places each thorn
 * from the Thorns table, relative to DogAt. In play each ThornScripts reports to the manager
 * through its static instance; the manager counts the thorns and starts the win at the eighth. The
 * dog's shiver is started by a thorn and ended by an event in the clip made here.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 88, pulling thorns: a dog lies on a rug with eight thorns in its coat. A thorn pressed turns toward the
/// finger while the dog winces; pulled far enough it comes out.
/// </summary>
[LevelScene("NhoGaiChoCho", 88)]
public sealed class NhoGaiChoChoScene : LevelScene<NhoGaiChoChoScene>
{
    internal static readonly Vector3 DogAt = new(0f, -0.4f, 0f);
    internal const float DogSize = 5f;

    /// <summary>Where the thorns stick (from the dog's centre) and the way each points out of the coat.</summary>
    internal static readonly (Vector2 At, float Angle)[] Thorns =
    {
        (new Vector2(-1.55f, 1.05f), 115f),
        (new Vector2(-0.65f, 0.55f), 95f),
        (new Vector2(0.35f, 0.5f), 80f),
        (new Vector2(1.3f, 0.45f), 60f),
        (new Vector2(1.85f, -0.2f), 10f),
        (new Vector2(-1.0f, -0.35f), 200f),
        (new Vector2(0.25f, -0.45f), 250f),
        (new Vector2(1.25f, -0.7f), 300f),
    };

    /// <summary>The thorn's collider: the part outside the coat, along its x axis.</summary>
    internal static readonly Vector2 GripSize = new(0.8f, 0.45f);
    /// <summary>
    /// Shifts the box along the thorn's own x axis: with a width of 0.8 it runs from -0.05 to 0.75,
    /// so almost all of it lies outward from the root. NhoGaiChoChoSolution presses at this same
    /// point.
    /// </summary>
    internal const float GripOffset = 0.35f;

    public override void Build()
    {
        var manager = SceneKit.Open<NhoGaiManager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF50", 70));
        manager.happy = SceneKit.Clip("correct");
        manager.thornOut = SceneKit.Clip("pop");
        // PlaySoundHurt draws an index from 0 to 3, so this array needs four entries.
        manager.hurt = new[] { SceneKit.Clip("pop_low"), SceneKit.Clip("wrong"), SceneKit.Clip("squish"), SceneKit.Clip("tap") };

        SceneKit.SpriteObject("Rug", Shapes.Ellipse(560, 200, "#90CAF9", fill2: "#64B5F6", stroke: "#1E88E5", sw: 6),
            DogAt + new Vector3(0f, -1.3f, 0f), 5.4f, -5);
        var dog = manager.gameObject;
        // The manager's own object is the dog, so the animator added to it shares an object with
        // NhoGaiManager, where the clip's event finds Done.
        dog.transform.position = DogAt;
        dog.AddComponent<SpriteRenderer>().sprite = SceneKit.SpriteOf("dog", DogSize);
        manager.animator = DogAnimator(dog);

        // Parent of both symbols, so a single SetActive shows or hides them together while a thorn
        // is held.
        manager.hurtFace = new GameObject("HurtFace");
        SceneKit.SpriteObject("Anger", "anger_symbol", DogAt + new Vector3(-2.2f, 2.1f, 0f), 0.8f, 10, manager.hurtFace.transform);
        SceneKit.SpriteObject("Sweat", "sweat_droplets", DogAt + new Vector3(-1.0f, 2.2f, 0f), 0.7f, 10, manager.hurtFace.transform);
        manager.hurtFace.SetActive(false);
        manager.happyDog = SceneKit.SpriteObject("HappyDog", "revolving_hearts", DogAt + new Vector3(-1.6f, 2.2f, 0f), 1.2f, 10);
        manager.happyDog.SetActive(false);

        // The table's length has to equal NhoGaiManager.Thorns: CheckMate starts the win only when
        // its count is exactly 8, so fewer rows would make the level impossible to win.
        for (int i = 0; i < Thorns.Length; i++) Thorn(i, DogAt + (Vector3)Thorns[i].At, Thorns[i].Angle);
    }

    private static ThornScripts Thorn(int i, Vector3 at, float angle)
    {
        // NhoGaiChoChoSolution sorts the thorns by this name as text; with single digits, 0 to 7,
        // that is also the table's order.
        var go = new GameObject("Thorn_" + i);
        go.transform.position = at;
        go.transform.eulerAngles = new Vector3(0f, 0f, angle);
        var spike = SceneKit.SpriteObject("Spike", Shapes.Polygon(100, 3, "#4E342E", stroke: "#2D1B14", sw: 4), at, 0.75f, 5, go.transform);
        // Set in local space after parenting, so the spike lies along the thorn's x axis whatever
        // angle the thorn was given.
        spike.transform.localPosition = new Vector3(0.3f, 0f, 0f);
        spike.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        spike.transform.localScale = new Vector3(0.3f, 1f, 1f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = GripSize;
        box.offset = new Vector2(GripOffset, 0f);
        box.isTrigger = true;
        var body = go.AddComponent<Rigidbody2D>();
        // Without gravity the thorn stays in the coat; ThornScripts raises this to 2 when a pulled
        // thorn is let go.
        body.gravityScale = 0f;
        var thorn = go.AddComponent<ThornScripts>();
        thorn.rb2D = body;
        return thorn;
    }

    /// <summary>"Normal" at rest; "Vibrate" a shiver of the dog, which its event ends.</summary>
    private static Animator DogAnimator(GameObject dog)
    {
        var vibrate = new AnimationClip("Vibrate");
        // Width and height move in opposition, 1.04 against 0.96 at 0.08 s, so the dog seems to
        // squash and stretch; both curves end at 1, which leaves no lasting change of scale.
        vibrate.SetCurve("", typeof(Transform), "localScale.x", new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.08f, 1.04f), new Keyframe(0.16f, 0.97f), new Keyframe(0.24f, 1.03f), new Keyframe(0.4f, 1f)));
        vibrate.SetCurve("", typeof(Transform), "localScale.y", new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.08f, 0.96f), new Keyframe(0.16f, 1.03f), new Keyframe(0.24f, 0.98f), new Keyframe(0.4f, 1f)));
        // Placed on the last key, at 0.4 s, so Done returns to "Normal" only after the scale is
        // back at 1.
        vibrate.AddEvent(0.4f, nameof(NhoGaiManager.Done));
        var controller = new AnimatorController();
        controller.AddState("Normal");
        controller.AddState("Vibrate", vibrate);
        var animator = dog.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
