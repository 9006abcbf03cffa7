using Brevanollo.Levels;

/// <summary>
/// Level 178, the skewers: four belts of food (shrimp, mushrooms, peppers, tomatoes) run left and right across
/// the screen above an empty skewer; a dashed line marks the skewer's way up. Finished skewers stand in a row at
/// the bottom, two on each side of the skewer in play.
/// </summary>
[LevelScene("XienQue", 178)]
public sealed class XienQueScene : LevelScene<XienQueScene>
{
    public const string SkewerTemplate = "XienQue_Skewer";

    internal static readonly Vector3 SpawnAt = new(0f, -3.1f, 0f);
    internal const float StickLength = 2.2f;
    internal const float PlaceSpacing = 1.6f;
    internal const float FoodSize = 0.8f;

    /// <summary>Half the width of a food piece's collider plus half the skewer's.</summary>
    internal const float SpearReach = FoodSize * 0.8f / 2f + SkewerHalfWidth;
    private const float SkewerHalfWidth = 0.08f;

    /// <summary>The belts: height, speed (negative runs left), first place's offset, food.</summary>
    internal static readonly (float Y, float Speed, float Offset, string Food)[] Belts =
    {
        (2.4f, 1.0f, 0.3f, "shrimp"),
        (1.2f, -0.8f, 1.1f, "mushroom"),
        (0f, 1.2f, 0.5f, "bell_pepper"),
        (-1.2f, -0.9f, 0.0f, "tomato"),
    };

    internal static readonly float[] FinishedX = { -2.35f, -1.45f, 1.45f, 2.35f };

    public override void Build()
    {
        var manager = SceneKit.Open<XienQue_SkewerManger>(Shapes.Background("#FFF3E0", "#FFCCBC", BackgroundPattern.Stripes, "#FFFFFF40", 50));
        manager.clipXien = SceneKit.Clip("whoosh");
        manager.xienTrung1 = SceneKit.Clip("correct");
        manager.xienTrung2 = SceneKit.Clip("coin");
        manager.skewerPrefab = Resources.Load<GameObject>(SkewerTemplate).GetComponent<XienQue_Skewer>();
        var spawn = new GameObject("SpawnSkewer").transform;
        spawn.position = SpawnAt;
        manager.posInitSpawnSkewer = spawn;
        manager.posArray = new Transform[FinishedX.Length];
        for (int i = 0; i < FinishedX.Length; i++)
        {
            manager.posArray[i] = new GameObject("Finished_" + i).transform;
            manager.posArray[i].position = new Vector3(FinishedX[i], SpawnAt.y, 0f);
            SceneKit.SpriteObject("FinishedSlot", Shapes.Slot(60, 240, "#D7CCC8", r: 20), manager.posArray[i].position, StickLength + 0.1f, -30);
        }
        SceneKit.SpriteObject("Way", Shapes.Line(6, 600, "#FFFFFF"), new Vector3(0f, 0.6f, 0f), 5.2f, -40)
            .GetComponent<SpriteRenderer>().color = new Color(1f, 1f, 1f, 0.6f);

        foreach (var (y, speed, offset, food) in Belts) Belt(y, speed, offset, food);
    }

    private static void Belt(float y, float speed, float offset, string food)
    {
        bool left = speed < 0f;
        var band = new GameObject("Band").AddComponent<XienQue_ArrowBG>();
        band.speed = speed;
        band.moveLeft = left;
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? 0f : (left ? band.distanceBetweenBG : -band.distanceBetweenBG);
            var tile = SceneKit.SpriteObject("BandTile", Shapes.Background("#8D6E63", "#6D4C41", BackgroundPattern.Stripes, "#FFFFFF18", 30, 1048, 96),
                new Vector3(x, y - 0.05f, 0f), 2f * band.size, -20, band.transform);
            band.bgArray[i] = tile.transform;
        }
        var arrow = SceneKit.SpriteObject("Arrow", Shapes.Arrow(60, 40, left ? "left" : "right", "#FFFFFF90"), new Vector3(0.9f, y - 0.38f, 0f), 0.3f, -15);
        var mover = arrow.AddComponent<XienQue_MoveArrow>();
        mover.speed = speed;
        mover.moveLeft = left;
        mover.size = 0.15f;

        var row = new GameObject("Row").AddComponent<XienQue_MoveFood>();
        row.transform.position = new Vector3(0f, y, 0f);
        row.speed = speed;
        row.moveLeft = left;
        // Places every 1.6 from -11 to 11: the run's jump of 16 is ten places, so the belt shows no seam.
        for (float x = offset - 11.2f; x <= 11f; x += PlaceSpacing)
        {
            var place = new GameObject("PosFood").AddComponent<XienQue_PosFood>();
            place.transform.SetParent(row.transform, false);
            place.transform.localPosition = new Vector3(x, 0f, 0f);
            var piece = SceneKit.SpriteObject("Food_" + food, food, place.transform.position, FoodSize, 10, place.transform);
            SceneKit.FitBox(piece, 0.8f);
            piece.AddComponent<XienQue_Food>();
        }
    }

    /// <summary>The skewer: a wooden stick with its point up, a kinematic body and a trigger along its stick; its places for the 1st, 2nd and 3rd piece run down from near the point.</summary>
    [Template(SkewerTemplate)]
    public static GameObject Skewer()
    {
        var go = SceneKit.SpriteObject("XienQue_Skewer", Shapes.RoundBox(14, 240, "#D7B98E", r: 7, stroke: "#A1887F", sw: 3), Vector3.zero, StickLength, 20);
        SceneKit.SpriteObject("Point", Shapes.Polygon(40, 3, "#D7B98E", stroke: "#A1887F", sw: 3), new Vector3(0f, StickLength / 2f + 0.02f, 0f), 0.2f, 20, go.transform);
        SceneKit.SpriteObject("Grip", Shapes.RoundBox(40, 70, "#8D6E63", r: 12), new Vector3(0f, -StickLength / 2f + 0.35f, 0f), 0.7f, 21, go.transform);
        var box = go.AddComponent<BoxCollider2D>();
        // Nearly the whole stick: the thrust covers up to 1.7 units between two physics steps.
        box.size = new Vector2(2f * SkewerHalfWidth, StickLength - 0.1f);
        box.offset = new Vector2(0f, 0.05f);
        box.isTrigger = true;
        SnapSceneKit.Body(go, RigidbodyType2D.Kinematic, 0f);
        var skewer = go.AddComponent<XienQue_Skewer>();
        skewer.pointArray = new Transform[XienQue_Skewer.PiecesPerSkewer];
        for (int i = 0; i < skewer.pointArray.Length; i++)
        {
            var place = new GameObject("Point_" + i).transform;
            place.SetParent(go.transform, false);
            place.localPosition = new Vector3(0f, StickLength / 2f - 0.35f - 0.6f * i, 0f);
            skewer.pointArray[i] = place;
        }
        return go;
    }
}
