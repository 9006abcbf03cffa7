using Brevanollo.Levels;

/// <summary>
/// Level 191, the utensil rail: a ladle, a spatula and a whisk lie on the kitchen counter; on the tiled wall a
/// rail holds three pegs, each marked with the colour of its utensil's handle. Each utensil hangs by its loop.
/// </summary>
[LevelScene("TreoDoBep", 191)]
public sealed class TreoDoBepScene : LevelScene<TreoDoBepScene>
{
    internal const float Size = 1.6f;
    internal const float PegY = 2.0f;
    internal const float PegRadius = 0.045f;
    internal const float CounterTop = -2.6f;

    /// <summary>The hook hole in the utensil's own space: the centre of its loop.</summary>
    internal static readonly Vector2 Hole = new(0f, Size * 0.5f - 0.45f * 0.4f * Size);

    /// <summary>The loop's ring, a little wider than the 0.2 of a hanging release plus the peg.</summary>
    internal const float LoopRadius = 0.26f;

    /// <summary>The utensils: kind, handle colour, peg x, start on the counter (x, turn).</summary>
    internal static readonly (string Kind, string Fill, float PegX, float StartX, float StartAngle)[] Utensils =
    {
        ("ladle", "#E53935", -1.4f, 0.0f, 90f),
        ("spatula", "#1E88E5", 0f, 1.8f, -90f),
        ("whisk", "#43A047", 1.4f, -1.8f, 90f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<TreoDoBep_Manager>(Shapes.Background("#E0F2F1", "#FFFFFF", BackgroundPattern.Grid, "#B2DFDB", 90));
        manager.clipPick = SceneKit.Clip("pick");
        manager.clipDown = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Counter", Shapes.TableTop(1080, 700), new Vector3(0f, CounterTop - 0.95f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Rail", Shapes.RoundBox(520, 30, "#90A4AE", r: 15, stroke: "#546E7A", sw: 4), new Vector3(0f, PegY + 0.05f, 0f), 4.6f, -40);
        SnapSceneKit.FloorAndWalls(CounterTop);

        var list = new List<TreoDoBep_KitchenObject>();
        foreach (var (kind, fill, pegX, startX, angle) in Utensils)
        {
            var peg = new GameObject("Peg_" + kind);
            peg.transform.position = new Vector3(pegX, PegY, 0f);
            peg.AddComponent<CircleCollider2D>().radius = PegRadius;
            SceneKit.SpriteObject("PegKnob", Shapes.Circle(40, fill, stroke: "#37474F", sw: 8), peg.transform.position, 0.16f, -35, peg.transform);
            SceneKit.Silhouette("Place_" + kind, Shapes.Utensil(kind, fill), new Vector3(pegX, PegY - (LoopRadius - PegRadius) - Hole.y, 0f), Size, -45, "#00000018");

            var go = SceneKit.SpriteObject(kind, Shapes.Utensil(kind, fill), new Vector3(startX, CounterTop + Size * 0.2f + 0.02f, 0f), Size, 0);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            float bodyTop = Hole.y - LoopRadius - 0.03f;
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(Size * 0.36f, bodyTop + Size * 0.5f);
            box.offset = new Vector2(0f, (bodyTop - Size * 0.5f) * 0.5f);
            SnapSceneKit.Body(go, drag: 0.5f, angularDrag: 5f);
            var hole = new GameObject("Hole");
            hole.transform.SetParent(go.transform, false);
            hole.transform.localPosition = new Vector3(Hole.x, Hole.y, 0f);
            var ring = hole.AddComponent<EdgeCollider2D>();
            var points = new Vector2[25];
            for (int i = 0; i < points.Length; i++)
            {
                float a = i * MathF.PI * 2f / (points.Length - 1);
                points[i] = new Vector2(LoopRadius * MathF.Cos(a), LoopRadius * MathF.Sin(a));
            }
            ring.points = points;
            ring.edgeRadius = 0.01f;
            hole.AddComponent<TreoDoBep_TriggerHang>();
            var utensil = go.AddComponent<TreoDoBep_KitchenObject>();
            utensil.rightPlace = peg.transform;
            list.Add(utensil);
        }
        manager.kitchenObjects = list.ToArray();
    }
}
