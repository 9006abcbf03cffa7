using Brevanollo.Levels;

/// <summary>
/// Level 55, filling the pencil case: an open case in the lower half with five slots, each showing the faint
/// shape of its pen; a pencil, a ballpoint, a crayon, a fountain pen and a brush lie scattered above. The scene
/// is laid out in large units (the camera's size is 50), so the case's line is y = 0 and "high above the case"
/// is y 29 and up, as the pens' drawing rule reads them.
/// </summary>
[LevelScene("XepHopBut", 55)]
public sealed class XepHopButScene : LevelScene<XepHopButScene>
{
    internal const float CameraSize = 50f;

    /// <summary>Art is drawn at one hundredth of a unit a pixel and scaled up by this.</summary>
    internal const float ArtScale = 10f;

    internal const float SnapDistance = 3f;
    internal const float PenSize = 1.9f;
    internal static readonly Vector2 PenCollider = new(25f, 5f);

    /// <summary>Each pen: art, the turn that lays its picture flat with the tip to the left, its slot and where it lies at the start.</summary>
    internal static readonly (string Art, float Lay, Vector3 Slot, Vector3 Start, float Angle)[] Pens =
    {
        ("pencil", -135f, new Vector3(0f, -8f, 0f), new Vector3(-12f, 33f, 0f), 20f),
        ("pen", -45f, new Vector3(0f, -14.5f, 0f), new Vector3(11f, 30f, 0f), 335f),
        ("crayon", -45f, new Vector3(0f, -21f, 0f), new Vector3(-10f, 19f, 0f), 350f),
        ("fountain_pen", -45f, new Vector3(0f, -27.5f, 0f), new Vector3(12f, 12f, 0f), 30f),
        ("paintbrush", -45f, new Vector3(0f, -34f, 0f), new Vector3(-4f, 5f, 0f), 15f),
    };

    public override void Build()
    {
        SceneKit.MainCamera(CameraSize);
        SceneKit.Background(Shapes.Background("#FFFDE7", "#FFE082", BackgroundPattern.Dots, "#FFFFFF66", 16), CameraSize);
        var manager = new GameObject(nameof(XepHopButController)).AddComponent<XepHopButController>();
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 900), new Vector3(0f, -20f, 5f), 5.6f, -60).transform.localScale = Vector3.one * ArtScale;

        // The pens' common parent: the case picture first, then the pens, whose sibling order draws them.
        var parent = new GameObject("PencilCase").transform;
        Big("Case", Shapes.Panel(520, 380, "#42A5F5", r: 60, fill2: "#1E88E5", stroke: "#0D47A1", sw: 12), new Vector3(0f, -21f, 0f), 5.2f, -20, parent);
        var drags = new List<ObjectDragable>();
        foreach (var (art, lay, slot, start, angle) in Pens)
        {
            Big("Slot", Shapes.Slot(400, 58, "#0D47A140", r: 29), slot, 4.0f, -15);
            var shape = new GameObject("Place_" + art);
            shape.transform.position = slot;
            Big("Shape", art + "|silhouette?color=#0D47A166", slot, PenSize, -14, shape.transform).transform.eulerAngles = new Vector3(0f, 0f, lay);

            var go = new GameObject("Pen_" + art);
            go.transform.SetParent(parent, false);
            go.transform.position = slot;
            Big("Picture", art, slot, PenSize, 0, go.transform).transform.eulerAngles = new Vector3(0f, 0f, lay);
            go.AddComponent<BoxCollider2D>().size = PenCollider;
            var pen = SceneKit.DragPiece<XepHopBut_Target>(go, manager, SnapDistance, "snap");
            // The pens record nothing themselves: their depth and their rotation at rest are the scene's.
            pen.zAxis = 0f;
            go.transform.position = start;
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            pen.initRotation = go.transform.rotation;
            drags.Add(pen);
        }
        manager.drags = drags.ToArray();
    }

    /// <summary>A sprite drawn at <paramref name="size"/> hundredths of the art scale, shown <see cref="ArtScale"/> times larger.</summary>
    private static GameObject Big(string name, string art, Vector3 at, float size, int order, Transform? parent = null)
    {
        var go = SceneKit.SpriteObject(name, art, at, size, order, parent);
        go.transform.localScale = Vector3.one * ArtScale;
        go.transform.position = at;
        return go;
    }
}
