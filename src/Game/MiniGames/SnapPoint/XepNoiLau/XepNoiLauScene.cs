/// <summary>
/// Level 121, the hotpot: a pot of red broth on the table, seen from above, with six pale rings where ingredients
/// go; the ingredients wait on two plates below, and each may go onto any free place, at that place's angle.
/// </summary>
[LevelScene("XepNoiLau", 121)]
public sealed class XepNoiLauScene : LevelScene<XepNoiLauScene>
{
    private const float IngredientSize = 1.0f;

    /// <summary>The pot's centre.</summary>
    internal static readonly Vector3 Pot = new(0f, 1.65f, 0f);

    /// <summary>The places in the pot: a ring around its middle, each with its angle.</summary>
    internal static readonly (Vector3 Position, float Angle)[] Places =
    {
        (Pot + new Vector3(0f, 1.3f, 0f), 30f),
        (Pot + new Vector3(1.15f, 0.62f, 0f), 335f),
        (Pot + new Vector3(1.15f, -0.62f, 0f), 20f),
        (Pot + new Vector3(0f, -1.3f, 0f), 320f),
        (Pot + new Vector3(-1.15f, -0.62f, 0f), 45f),
        (Pot + new Vector3(-1.15f, 0.62f, 0f), 345f),
    };

    /// <summary>The ingredients in the order of the manager's list, and where each waits.</summary>
    internal static readonly (string Art, Vector3 Start)[] Ingredients =
    {
        ("shrimp", new Vector3(-1.75f, -1.95f, 0f)),
        ("mushroom", new Vector3(-0.7f, -2.3f, 0f)),
        ("fish_cake", new Vector3(-1.45f, -3.2f, 0f)),
        ("steak", new Vector3(0.75f, -2.3f, 0f)),
        ("corn", new Vector3(1.75f, -1.95f, 0f)),
        ("leafy_green", new Vector3(1.4f, -3.2f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FCE8D2", "#F3CFA8", BackgroundPattern.Dots, "#FFFFFF55", 14));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1900, "#9C6B43"), new Vector3(0f, -0.6f, 0f), 9.8f, -80);
        SceneKit.SpriteObject("Burner", Shapes.Circle(480, "#3A3A40", "#26262A"), Pot + new Vector3(0.08f, -0.1f, 0f), 4.75f, -62);
        SceneKit.SpriteObject("PotRim", Shapes.Circle(460, "#9AA0A8", "#6C727A", "#4C5158", 14), Pot, 4.55f, -60);
        SceneKit.SpriteObject("Broth", Shapes.Circle(400, "#E8612E", "#B8341A"), Pot, 3.95f, -58);
        SceneKit.SpriteObject("Middle", Shapes.Ring(110, "#FFB07A80", sw: 10), Pot, 1.1f, -57);
        foreach (Vector3 plate in new[] { new Vector3(-1.3f, -2.55f, 0f), new Vector3(1.3f, -2.55f, 0f) })
            SceneKit.SpriteObject("Plate", Shapes.Circle(250, "#FFFFFF", "#E4E8EC", "#C7CDD3", 8), plate, 2.45f, -50);

        var manager = SnapSceneKit.Manager<XepNoiLau_Manager>("XepNoiLau_Manager");
        manager.water = SceneKit.Clip("water");

        var places = new XepNoiLau_PointSnap[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            var (position, angle) = Places[i];
            SceneKit.SpriteObject("Ring_" + i, Shapes.Ring(100, "#FFE0C0A0", sw: 8, dash: 14, gap: 10), position, 1.0f, -56);
            places[i] = SnapSceneKit.Point<XepNoiLau_PointSnap>("Place_" + i, position, angle);
        }

        var ingredients = new List<XepNoiLau_DragObject>();
        for (int i = 0; i < Ingredients.Length; i++)
        {
            var (art, start) = Ingredients[i];
            var ingredient = SnapSceneKit.Piece<XepNoiLau_DragObject>("Ingredient_" + art, art, start, IngredientSize, i + 1,
                SnapSceneKit.Shape.Circle, 0.75f);
            // Still until it is pressed; no code sets the gravity scale, and an ingredient floats where it is let go.
            SnapSceneKit.Body(ingredient.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 6f, angularDrag: 6f);
            ingredient.PointSnapArray = places;
            ingredient.SaveInitPos();
            ingredients.Add(ingredient);
        }
        manager.GetAllDragObject(ingredients);
    }
}
