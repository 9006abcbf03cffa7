/// <summary>
/// Level 42, fruit harvest: a young apple tree with two branches; on each, an apple hangs half hidden behind two
/// leaves. The leaves are to be pulled off and the apples picked and dropped into the basket on the grass.
/// </summary>
[LevelScene("ThuHoachTraiCay", 42)]
public sealed class ThuHoachTraiCayScene : LevelScene<ThuHoachTraiCayScene>
{
    /// <summary>The layer of the fruit, the only one the basket's check sees.</summary>
    internal const int FruitLayer = 8;

    internal const float GroundTop = -3.7f;
    internal const float AppleSize = 0.85f;
    internal const float LeafSize = 1.05f;
    internal static readonly Vector3 BasketPlace = new(1.3f, -3.0f, 0f);
    internal const float BasketWidth = 2.5f;

    /// <summary>Each branch: its pivot on the trunk, its length and direction (1 right, -1 left), its apple and leaves.</summary>
    internal static readonly (Vector3 Pivot, float Length, float Side, Vector3 Apple, (Vector3 At, float Angle)[] Leaves)[] Branches =
    {
        (new Vector3(-0.15f, 1.75f, 0f), 2.4f, 1f, new Vector3(1.7f, 1.3f, 0f),
            new[] { (new Vector3(1.35f, 1.75f, 0f), 25f), (new Vector3(2.05f, 1.7f, 0f), -28f) }),
        (new Vector3(-0.25f, 0.45f, 0f), 2.3f, -1f, new Vector3(-1.95f, 0.0f, 0f),
            new[] { (new Vector3(-2.3f, 0.42f, 0f), 28f), (new Vector3(-1.6f, 0.45f, 0f), -25f) }),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<ThuHoachTraiCayController>(Shapes.Background("#BDE8FF", "#F1FAE0", BackgroundPattern.Dots, "#FFFFFF66", 16));
        Vector2 half = SceneKit.HalfView();
        float groundWidth = 2f * half.x + 0.6f;
        SceneKit.SpriteObject("Grass", Shapes.RoundBox(1200, 400, "#7CC956", r: 20, fill2: "#4E9A32", stroke: "#3C7A26", sw: 8),
            new Vector3(0f, GroundTop - groundWidth * 400f / 1200f / 2f + 0.05f, 0f), groundWidth, -50);
        SceneKit.StaticBox("Ground", new Vector2(0f, GroundTop - 1f), new Vector2(4f * half.x, 2f));
        SceneKit.SpriteObject("Trunk", Shapes.RoundBox(70, 640, "#8D5A3B", r: 30, fill2: "#6D4128", stroke: "#4E2E1B", sw: 8),
            new Vector3(-0.2f, -0.85f, 0f), 6.1f, 0);
        // The crown at the top of the trunk (no pieces in it).
        foreach (var (x, y, d) in new[] { (-0.9f, 2.85f, 1.6f), (0.5f, 2.9f, 1.7f), (-0.2f, 3.3f, 1.7f) })
            SceneKit.SpriteObject("Crown", Shapes.Circle(200, "#5DBB4E", fill2: "#3E8E35"), new Vector3(x, y, 0f), d, -5);

        // The basket: three solid sides holding the fruit just below its rim, and the check area inside.
        var basket = SceneKit.SpriteObject("Basket", "basket", BasketPlace, BasketWidth, 6);
        float inner = BasketWidth * 0.66f, floor = BasketPlace.y + 0.42f, rim = BasketPlace.y + 1.1f;
        SceneKit.StaticBox("BasketBottom", new Vector2(BasketPlace.x, floor - 0.075f), new Vector2(inner, 0.15f));
        SceneKit.StaticBox("BasketLeft", new Vector2(BasketPlace.x - inner / 2f - 0.06f, (floor + rim) / 2f), new Vector2(0.12f, rim - floor));
        SceneKit.StaticBox("BasketRight", new Vector2(BasketPlace.x + inner / 2f + 0.06f, (floor + rim) / 2f), new Vector2(0.12f, rim - floor));
        var check = basket.AddComponent<BoxCollider2D>();
        check.isTrigger = true;
        check.size = new Vector2(inner, rim - floor);
        check.offset = new Vector2(0f, (floor + rim) / 2f - BasketPlace.y);
        manager.CheckBox = check;
        manager.LayerMaskToCheck = 1 << FruitLayer;

        var tearSound = SceneKit.Clip("pop");
        int leafCount = 0;
        for (int b = 0; b < Branches.Length; b++)
        {
            var (pivot, length, side, applePlace, leaves) = Branches[b];
            var branch = new GameObject("Branch_" + b);
            branch.transform.position = pivot;
            branch.AddComponent<ThuHoachTraiCay_Branches>();
            var stick = SceneKit.SpriteObject("Stick", Shapes.RoundBox(300, 36, "#8D5A3B", r: 18, fill2: "#6D4128", stroke: "#4E2E1B", sw: 6),
                Vector3.zero, length, 1, branch.transform);
            stick.transform.localPosition = new Vector3(side * length / 2f, 0.1f, 0f);
            stick.transform.localEulerAngles = new Vector3(0f, 0f, side * 8f);

            var apple = SceneKit.SpriteObject("Apple_" + b, "apple", applePlace, AppleSize, 3, branch.transform);
            apple.tag = "target01";
            apple.layer = FruitLayer;
            SceneKit.FitCircle(apple, 0.85f);
            apple.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            apple.AddComponent<ThuHoachTraiCay_Target>().sound = tearSound;

            for (int i = 0; i < leaves.Length; i++)
            {
                var leaf = SceneKit.SpriteObject($"Leaf_{b}_{i}", "tree_leaf", leaves[i].At, LeafSize, 5, branch.transform);
                leaf.transform.eulerAngles = new Vector3(0f, 0f, leaves[i].Angle);
                SceneKit.FitBox(leaf, 0.75f);
                leaf.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                leaf.AddComponent<ThuHoachTraiCay_Leaf>().sound = tearSound;
                leafCount++;
            }
        }
        manager.numberDau = Branches.Length;
        manager.numberLeafTarget = leafCount;
    }
}
