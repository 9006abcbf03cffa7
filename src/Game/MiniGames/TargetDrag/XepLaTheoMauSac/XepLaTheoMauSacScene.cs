using Brevanollo.Levels;

/// <summary>
/// Level 106, the row of leaves: five maple leaves hang from a twig in a shuffled order; the dots under the places
/// show the order they belong in, from spring green to autumn brown.
/// </summary>
[LevelScene("XepLaTheoMauSac", 106)]
public sealed class XepLaTheoMauSacScene : LevelScene<XepLaTheoMauSacScene>
{
    internal const float RowY = 0.2f;
    internal const float Spacing = 1.05f;
    internal const float LeafSize = 0.95f;

    /// <summary>The leaves' colours in the order of the places.</summary>
    internal static readonly string[] Colours = { "#7CB342", "#C0CA33", "#FDD835", "#FB8C00", "#E53935" };

    /// <summary>The leaf (its number) standing in each place at the start.</summary>
    internal static readonly int[] StartOrder = { 3, 0, 4, 1, 2 };

    internal static Vector3 PlaceAt(int i) => new((i - (Colours.Length - 1) / 2f) * Spacing, RowY, 0f);

    public override void Build() => Make(StartOrder);

    /// <summary>The scene with <paramref name="start"/> as the leaves standing in the places.</summary>
    internal static void Make(IReadOnlyList<int> start)
    {
        var manager = SceneKit.Open<XepLaTheoMauSac_Manager>(Shapes.Background("#E3F2FD", "#FFF8E1", BackgroundPattern.Dots, "#FFFFFF60", 70));
        SceneKit.SpriteObject("Twig", Shapes.RoundBox(560, 18, "#795548", r: 9, stroke: "#4E342E", sw: 3),
            new Vector3(0f, RowY + 0.75f, 0f), 5.4f, -20);

        int n = Colours.Length;
        var places = new XepLaTheoMauSac_Place[n];
        for (int i = 0; i < n; i++)
        {
            var go = new GameObject("Place_" + i);
            go.transform.position = PlaceAt(i);
            places[i] = go.AddComponent<XepLaTheoMauSac_Place>();
            places[i].number = i;
            SceneKit.SpriteObject("Stem", Shapes.RoundBox(10, 60, "#6D4C41", r: 5), PlaceAt(i) + new Vector3(0f, 0.5f, 0f), 0.3f, -15);
            SceneKit.SpriteObject("Slot", Shapes.RoundBox(100, 110, "#FFFFFF30", r: 20, stroke: "#FFFFFFC0", sw: 4, dash: 12, gap: 10),
                PlaceAt(i), LeafSize * 1.05f, -12);
            SceneKit.SpriteObject("Dot", Shapes.Circle(60, Colours[i], stroke: "#FFFFFF", sw: 6), PlaceAt(i) + new Vector3(0f, -0.85f, 0f), 0.32f, -10);
        }

        var leaves = new XepLaTheoMauSac_La[n];
        for (int i = 0; i < n; i++)
        {
            int number = start[i];
            var go = SceneKit.SpriteObject("Leaf_" + number, Shapes.Silhouetted("maple_leaf", Colours[number]), PlaceAt(i), LeafSize, 0);
            SceneKit.FitCircle(go, 0.8f);
            var leaf = go.AddComponent<XepLaTheoMauSac_La>();
            leaf.typeDrag = 1;
            leaf.number = number;
            leaf.places = places;
            leaf.C();
            leaf.defaultPosition = PlaceAt(number);
            leaves[number] = leaf;
        }
        manager.las = leaves;
        manager.places = places;
    }
}
