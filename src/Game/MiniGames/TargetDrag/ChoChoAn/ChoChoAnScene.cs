using Brevanollo.Levels;

/// <summary>
/// The dog-feeding props (id 196): a dog on a kitchen floor with a cup, a bone in a bowl and a bottle of milk to
/// move about. The set has no goal and no win, so it has no record in the level table.
/// </summary>
[LevelScene("ChoChoAn", LevelScenes.DogFeedingStubId)]
public sealed class ChoChoAnScene : LevelScene<ChoChoAnScene>
{
    internal static readonly Vector3 CupAt = new(-1.6f, -1.2f, 0f);
    internal static readonly Vector3 FoodAt = new(0.2f, -2.7f, 0f);
    internal static readonly Vector3 MilkAt = new(1.7f, -1.0f, 0f);

    public override void Build()
    {
        SceneKit.Open<ChoChoAn_Manager>(Shapes.Background("#FFF8E1", "#FFECB3", BackgroundPattern.Dots, "#FFFFFF55", 16));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(560, 300), new Vector3(0f, -3.3f, 0f), 5.7f, -50);
        SceneKit.SpriteObject("Dog", "dog", new Vector3(0f, 1.3f, 0f), 2.8f, -10);
        Prop<ChoChoAn_Coc>("Cup", "cup", CupAt, 1.1f, 0);
        Prop<ChoChoAn_Food>("Food", "meat_on_bone", FoodAt, 1.2f, 1);
        Prop<ChoChoAn_Milk>("Milk", "milk", MilkAt, 1.3f, 0);
    }

    private static T Prop<T>(string name, string art, Vector3 at, float size, int typeDrag) where T : VorTargetdraggable
    {
        var go = SceneKit.SpriteObject(name, art, at, size, 10);
        SceneKit.FitBox(go, 0.9f);
        var piece = go.AddComponent<T>();
        piece.typeDrag = typeDrag;
        piece.A();
        piece.B();
        piece.C();
        return piece;
    }
}
