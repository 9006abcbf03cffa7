/*
 * Builds the level in code and wires it to the scripts that run it. Build makes the DapChuot
 * manager first, because each Chuot made in the loop takes it as the object to report its knockout
 * to. The finished moles then go back to the manager as the array its win check walks. Marker
 * places the two heights a mole moves between, and SwingAnimator supplies the swing the manager
 * triggers at each touch. Mole hit areas, stars, burst effects and the hammer start switched off;
 * Chuot and DapChuot turn them on during play.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 23, whack-a-mole: six holes in a lawn, a mouse in each; the hammer shows wherever the player touches.
/// The lawn and its holes keep clear of the menu's strips at the top and the bottom, where touches also strike.
/// </summary>
[LevelScene("DapChuot", 23)]
public sealed class DapChuotScene : LevelScene<DapChuotScene>
{
    /// <summary>
    /// World positions of the holes' middles. The pit, the clip, both markers and the burst are
    /// placed from them, so moving an entry moves its whole hole.
    /// </summary>
    internal static readonly Vector2[] Holes =
    {
        new(-1.7f, 1.5f), new(0f, 1.5f), new(1.7f, 1.5f),
        new(-1.7f, -1.2f), new(0f, -1.2f), new(1.7f, -1.2f),
    };

    /// <summary>A mole's picture in canvas units (reference-screen pixels).</summary>
    internal const float MoleSize = 170f;

    /// <summary>How far above its hole a mole that is up stands, and below it one that is down.</summary>
    internal const float Rise = 0.5f;
    /// <summary>
    /// For a hole at y 1.5 the mole moves between 0.95 and 2.0. DapChuotSolution adds this value
    /// back to the lower marker to tap the hole's middle.
    /// </summary>
    internal const float Sink = 0.55f;

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        var shaker = camera.gameObject.AddComponent<CameraShaker>();
        SceneKit.Background(Shapes.Background("#B5E08A", "#7CB85A", BackgroundPattern.Dots, "#FFFFFF22", 18));
        SceneKit.SpriteObject("Lawn", Shapes.RoundBox(520, 640, "#8BC34A", r: 50, fill2: "#689F38", stroke: "#558B2F", sw: 10),
            new Vector3(0f, 0.15f, 0f), 6.2f, -60);
        var manager = new GameObject(nameof(DapChuot)).AddComponent<DapChuot>();
        manager.shaker = shaker;
        // DapChuot plays stune when a strike finds a collider within reach and dapbua when it
        // finds none.
        manager.stune = SceneKit.Clip("bonk");
        manager.dapbua = SceneKit.Clip("thud");
        manager.attack = SceneKit.Clip("whoosh");

        var canvas = SceneKit.WorldCanvas("Holes", camera, 0);
        float ppu = SceneKit.ScreenPixelsPerUnit();
        // Made once and shared, since each mole swaps to the same knocked-out picture in Hit.
        var ko = SceneKit.UiSprite(Shapes.Mole(knockedOut: true), new Vector2(MoleSize, MoleSize));
        var moles = new List<Chuot>();
        for (int i = 0; i < Holes.Length; i++)
        {
            var h = Holes[i];
            var hole = new GameObject("Hole_" + (i + 1), typeof(RectTransform));
            var holeRect = (RectTransform)hole.transform;
            holeRect.SetParent(canvas.transform, false);
            holeRect.position = new Vector3(h.x, h.y, 0f);
            SceneKit.UiImage("Pit", holeRect, "hole", h + new Vector2(0f, -0.05f), new Vector2(260f, 260f));
            // The mole shows only above the hole's middle.
            var clip = SceneKit.UiRect("Clip", holeRect, h + new Vector2(0f, 0.65f), new Vector2(260f, 1.3f * ppu));
            // The clip is 1.3 units high and centred 0.65 above the hole, so its lower edge lies
            // at the hole's middle. The mole must be its child for the mask to cut off what is
            // below.
            clip.gameObject.AddComponent<RectMask2D>();
            // The markers hang from the hole and not from the mole, so they stay put while Chuot
            // tweens the mole to their heights.
            var top = Marker("Top", holeRect, h + new Vector2(0f, Rise));
            var down = Marker("Down", holeRect, h + new Vector2(0f, -Sink));

            var image = SceneKit.UiImage("Mole", clip, Shapes.Mole(), down.transform.position, new Vector2(MoleSize, MoleSize));
            var box = image.gameObject.AddComponent<BoxCollider2D>();
            // In canvas units like the picture: 170 * 0.9 = 153 a side. It starts disabled, so the
            // manager's overlap test cannot find the mole until Show has finished raising it.
            box.size = new Vector2(MoleSize * 0.9f, MoleSize * 0.9f);
            box.enabled = false;
            var stars = new GameObject("Stun", typeof(RectTransform));
            var starsRect = (RectTransform)stars.transform;
            starsRect.SetParent(image.transform, false);
            starsRect.anchoredPosition = new Vector2(0f, MoleSize * 0.42f);
            for (int k = 0; k < 3; k++)
            {
                // The angles 0, 120 and 240 degrees put the stars on a flat ellipse, at about (55,
                // 0), (-27.5, 19) and (-27.5, -19).
                float a = k * 120f * Mathf.Deg2Rad;
                var star = SceneKit.UiImage("Star", starsRect, "star", Vector2.zero, new Vector2(44f, 44f));
                star.rectTransform.anchoredPosition = new Vector2(Mathf.Cos(a) * 55f, Mathf.Sin(a) * 22f);
            }
            // Six degrees a physics step makes a full turn in 60 steps. The stars don't turn until
            // Hit activates them.
            stars.AddComponent<Stun_Rot>().rotSpeed = 6f;
            stars.SetActive(false);
            var effect = SceneKit.Burst("HitEffect", "star", top.transform.position + new Vector3(0f, 0.2f, 0f), 10, 0.22f, 3f, 40);
            effect.gameObject.SetActive(false);

            // Awake runs inside AddComponent and already schedules the first Show, 1 to 3 seconds
            // ahead. The fields below must therefore be filled here at once, before that call
            // needs them.
            var mole = image.gameObject.AddComponent<Chuot>();
            mole.stun = stars;
            mole.top = top;
            mole.down = down;
            mole.box = box;
            mole.lv = manager;
            mole.effect = effect.gameObject;
            mole.spr = ko;
            mole.mouseUp = SceneKit.Clip("squeak");
            moles.Add(mole);

            var record = hole.AddComponent<LoChuot>();
            record.box = box;
            record.mouse = image.gameObject;
            record.top = top;
            record.down = down;
            record.moveSpeed = mole.moveSpeed;
        }
        // CheckWin looks only at this array: a mole left out would not be needed for the win, and
        // an empty array would count as won.
        manager.chuots = moles.ToArray();

        // The hammer: its head lies on the touch, and it swings about its handle's end.
        var bua = new GameObject("Bua");
        // The manager moves the outer object to the touch, while the animation turns only this
        // inner one, so the two don't disturb each other. The picture's middle ends up at (0.37,
        // -0.37) from the touch when the swing is at rest.
        var swing = new GameObject("Swing");
        swing.transform.SetParent(bua.transform, false);
        swing.transform.localPosition = new Vector3(0.75f, -0.75f, 0f);
        var picture = SceneKit.SpriteObject("Hammer", "hammer", Vector3.zero, 1.5f, 50, swing.transform);
        picture.transform.localPosition = new Vector3(-0.38f, 0.38f, 0f);
        manager.bua = bua;
        manager.buaAnim = SwingAnimator(swing);
        bua.SetActive(false);
    }

    private static GameObject Marker(string name, Transform parent, Vector2 world)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, true);
        go.transform.position = new Vector3(world.x, world.y, 0f);
        return go;
    }

    /// <summary>"Hit" swings the hammer down from raised in a tenth of a second.</summary>
    private static Animator SwingAnimator(GameObject swing)
    {
        var clip = new AnimationClip("Hit");
        var curve = AnimationCurve.EaseInOut(0f, 40f, 0.1f, -8f);
        // The swing goes from 40 degrees past level to -8 at 0.1 s and settles at 0 by 0.18 s,
        // before the manager hides the hammer 0.3 s after the touch.
        curve.AddKey(0.18f, 0f);
        clip.SetCurve("", typeof(Transform), "localEulerAngles.z", curve);
        return SceneKit.TriggerAnimator(swing, "Hit", clip);
    }
}
