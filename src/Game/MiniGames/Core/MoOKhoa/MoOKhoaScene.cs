using Brevanollo.Levels;

/// <summary>
/// Level 34, padlocks and keys: three padlocks hang on a wooden board on the left, each with a coloured badge and
/// a keyhole slot on its right side; three keys with bows of those colours lie on the right, out of order. A
/// key slides into a slot from the right; a sprite mask over each padlock's body hides the part of a key that is
/// inside.
/// </summary>
[LevelScene("MoOKhoa", 34)]
public sealed class MoOKhoaScene : LevelScene<MoOKhoaScene>
{
    internal const float LockSize = 1.6f;
    internal const float KeyLength = 1.5f;

    /// <summary>How far right of a key's centre its bow begins: the part left of it goes into the lock.</summary>
    internal const float BladeEnd = 0.25f;

    /// <summary>The padlocks (name, colour, place) and, in another order, where their keys start.</summary>
    internal static readonly (string Name, string Colour, Vector3 Lock, Vector3 KeyStart)[] Sets =
    {
        ("Key_Red", "#E53935", new(-1.3f, 2.3f, 0f), new(1.35f, -0.2f, 0f)),
        ("Key_Blue", "#1E88E5", new(-1.3f, 0.45f, 0f), new(1.35f, -2.3f, 0f)),
        ("Key_Green", "#43A047", new(-1.3f, -1.4f, 0f), new(1.35f, 1.9f, 0f)),
    };

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Grid, "#FFFFFF55", 90));
        SceneKit.SpriteObject("Board", Shapes.RoundBox(260, 620, "#A1887F", r: 30, fill2: "#8D6E63", stroke: "#5D4037", sw: 8),
            new Vector3(-1.3f, 0.45f, 2f), 6.4f, -50);
        var manager = new GameObject("MoOKhoa").AddComponent<MoOKhoa>();
        manager.key = SceneKit.Clip("pick");
        manager.comeIn = SceneKit.Clip("click");
        manager.right = SceneKit.Clip("correct");
        int ignore = LayerMask.NameToLayer("Ignore Raycast");

        foreach (var (name, colour, at, keyStart) in Sets)
        {
            var padlock = SceneKit.SpriteObject(name, "lock", at, LockSize, 0);
            manager.locks.Add(padlock);
            Vector3 hole = HoleOf(at);
            SceneKit.SpriteObject("Badge", Shapes.Circle(100, colour, stroke: "#FFFFFF", sw: 10), at + new Vector3(-0.25f, -0.3f, 0f), 0.45f, 1, padlock.transform);
            SceneKit.SpriteObject("Slot", Shapes.RoundBox(60, 26, "#3E2723", r: 12), hole + new Vector3(-0.12f, 0f, 0f), 0.3f, 1, padlock.transform);

            // the keyhole: a trigger at the slot, named like its key, with its far end
            var holeObject = new GameObject(name);
            holeObject.transform.SetParent(padlock.transform, false);
            holeObject.transform.position = hole + new Vector3(0.1f, 0f, 0f);
            var trigger = holeObject.AddComponent<BoxCollider2D>();
            trigger.size = new Vector2(0.3f, 0.3f);
            trigger.isTrigger = true;
            holeObject.layer = ignore;
            var end = new GameObject("CheckPoint").transform;
            end.SetParent(padlock.transform, false);
            end.position = hole - new Vector3(BladeEnd, 0f, 0f);

            // the padlock's body hides what is inside it
            var maskObject = new GameObject("BodyMask");
            maskObject.transform.SetParent(padlock.transform, false);
            maskObject.transform.position = hole - new Vector3(0.6f, 0f, 0f);
            maskObject.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Box(120, 70, "#FFFFFF"), 1.2f);

            string art = "shape:flat_key?fill=" + ScreenKit.Esc(colour);
            var keyObject = SceneKit.SpriteObject(name, art, keyStart, KeyLength, 10);
            var box = keyObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(KeyLength, 0.5f);
            var body = keyObject.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            var key = keyObject.AddComponent<Key>();
            key.down = keyObject.GetComponent<SpriteRenderer>().sprite;
            // held, the key shines: its metal turns bright
            key.pick = SceneKit.SpriteOf(art + "&metal=%23ECEFF1", KeyLength);
            key.checkPoint = end;
            key.level = manager;
        }
    }

    /// <summary>The mouth of a padlock's keyhole: the right edge of its body, halfway up the body.</summary>
    internal static Vector3 HoleOf(Vector3 padlock) => padlock + new Vector3(0.55f, -0.3f, 0f);
}
