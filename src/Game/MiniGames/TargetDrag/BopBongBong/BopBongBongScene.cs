using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 63, bubble wrap: a sheet of 120 air bubbles in offset rows fills the play area. The bubbles are images
/// of a canvas laid in the world, each with a trigger circle; the press point and the rubbing point are two
/// small bodies that follow the finger.
/// </summary>
[LevelScene("BopBongBong", 63)]
public sealed class BopBongBongScene : LevelScene<BopBongBongScene>
{
    internal const int Columns = 8;
    internal const int Rows = 15;
    internal const float Spacing = 0.63f;
    internal const float RowStep = 0.52f;
    internal const float BubbleSize = 0.56f;
    internal static readonly Vector3 SheetCentre = new(0f, -0.2f, 0f);

    /// <summary>Canvas units a world unit spans (the canvas is drawn 100 units to the world unit, like the sprites).</summary>
    private const float CanvasUnits = 100f;

    public override void Build()
    {
        var manager = SceneKit.Open<BopBongBong_Manager>(Shapes.Background("#FFE0B2", "#FFCC80", BackgroundPattern.Dots, "#FFFFFF40", 18));
        var sheet = manager.gameObject;
        sheet.transform.position = SheetCentre;
        var sheetRenderer = sheet.AddComponent<SpriteRenderer>();
        sheetRenderer.sprite = SceneKit.SpriteOf(Shapes.RoundBox(560, 820, "#E1F5FECC", r: 30, fill2: "#B3E5FCCC", stroke: "#FFFFFF", sw: 8), 8.1f);
        sheetRenderer.sortingOrder = -10;
        SceneKit.FitBox(sheet);
        manager.pop = SceneKit.Clip("pop");
        manager.pop1 = SceneKit.Clip("pop_small");
        manager.pop2 = SceneKit.Clip("pop_low");
        manager.scrub = SceneKit.Clip("slide");
        manager.hand = Marker<BopBongBong_Hand>("Hand", 0.04f);
        manager.handDrag = Marker<BopBongBong_HandDrag>("HandDrag", 0.08f);

        var canvasObject = new GameObject("Bubbles", typeof(RectTransform));
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 0;
        var canvasRect = (RectTransform)canvasObject.transform;
        canvasRect.sizeDelta = new Vector2(560f, 820f);
        canvasRect.position = SheetCentre;
        canvasRect.localScale = Vector3.one / CanvasUnits;

        Sprite whole = SceneKit.SpriteOf(Shapes.Circle(100, "#FFFFFFF0", fill2: "#4FC3F788", stroke: "#FFFFFF", sw: 4), BubbleSize);
        Sprite[] popped =
        {
            SceneKit.SpriteOf(Shapes.Star(100, "#90A4AE99", points: 7, inner: "0.78", stroke: "#FFFFFFAA", sw: 3), BubbleSize * 0.85f),
            SceneKit.SpriteOf(Shapes.Polygon(100, 9, "#B0BEC599", stroke: "#FFFFFFAA", sw: 3), BubbleSize * 0.8f),
        };
        int ignoreRaycast = LayerMask.NameToLayer("Ignore Raycast");
        foreach (var (at, i) in BubblePoints().Select((p, i) => (p, i)))
        {
            var rect = ShellUi.Box(canvasRect, "Bubble_" + i, (Vector2)(at - SheetCentre) * CanvasUnits,
                new Vector2(BubbleSize, BubbleSize) * CanvasUnits);
            rect.gameObject.layer = ignoreRaycast;
            var image = rect.gameObject.AddComponent<Image>();
            image.sprite = whole;
            image.preserveAspect = true;
            image.raycastTarget = false;
            var circle = rect.gameObject.AddComponent<CircleCollider2D>();
            circle.radius = BubbleSize * CanvasUnits * 0.45f;
            circle.isTrigger = true;
            rect.gameObject.AddComponent<BopBongBong_Bong>().pop = popped;
        }
    }

    /// <summary>The bubbles' world centres, row by row from the top, every other row shifted half a step.</summary>
    internal static IEnumerable<Vector3> BubblePoints()
    {
        float top = SheetCentre.y + RowStep * (Rows - 1) / 2f;
        for (int r = 0; r < Rows; r++)
        {
            float shift = r % 2 == 0 ? -Spacing / 4f : Spacing / 4f;
            float left = SheetCentre.x - Spacing * (Columns - 1) / 2f + shift;
            for (int c = 0; c < Columns; c++)
                yield return new Vector3(left + Spacing * c, top - RowStep * r, 0f);
        }
    }

    /// <summary>A small body that pops what it enters; off until the finger is down.</summary>
    private static GameObject Marker<T>(string name, float radius) where T : Component
    {
        var go = new GameObject(name);
        go.layer = LayerMask.NameToLayer("Ignore Raycast");
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = radius;
        go.AddComponent<T>();
        go.SetActive(false);
        return go;
    }
}
