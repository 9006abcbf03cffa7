/// <summary>
/// Level 6, number chains: ten numbered tiles of two colours lie apart; joined in order they make two rows,
/// orange 1 to 5 and teal 1 to 5. Each tile sits in a group of its own whose origin is the middle of its row, so
/// joined groups at one origin show the row.
/// </summary>
[LevelScene("Minigame06", 6)]
public sealed class Minigame06Scene : LevelScene<Minigame06Scene>
{
    /// <summary>Distance between two joined tiles; a little under a tile, so joined neighbours touch.</summary>
    internal const float Spacing = 0.95f;

    internal const float TileSize = 1f;

    internal const int PiecesPerChain = 5;

    /// <summary>Tile picture of each chain (by type).</summary>
    internal static readonly string[] TileArt =
    {
        Shapes.RoundBox(100, 100, "#FFCC80", fill2: "#FB8C00", stroke: "#E65100", sw: 7),
        Shapes.RoundBox(100, 100, "#80DEEA", fill2: "#00ACC1", stroke: "#00695C", sw: 7),
    };

    /// <summary>Where each tile lies when the level starts: per chain, tiles 1 to 5.</summary>
    internal static readonly Vector3[][] Starts =
    {
        new Vector3[] { new(1.95f, -1.05f, 0f), new(-1.95f, -2.35f, 0f), new(0f, 2.6f, 0f), new(0.65f, -3.55f, 0f), new(-0.7f, -1.1f, 0f) },
        new Vector3[] { new(-0.65f, -3.5f, 0f), new(1.95f, -2.45f, 0f), new(0f, 0.75f, 0f), new(-1.95f, -3.55f, 0f), new(0.6f, -2.3f, 0f) },
    };

    /// <summary>A tile's place in its group: the row's middle tile is at the group's origin.</summary>
    internal static Vector3 Offset(int index) => new((index - (PiecesPerChain + 1) / 2) * Spacing, 0f, 0f);

    public override void Build()
    {
        var managerObject = SceneKit.Open<Minigame06>(Shapes.Background("#E3F2FD", "#FFF8E1", BackgroundPattern.Grid, "#FFFFFF66", 40)).gameObject;

        int order = 0;
        for (int type = 1; type <= Starts.Length; type++)
        {
            var stageObject = new GameObject("Stage_" + type);
            stageObject.transform.SetParent(managerObject.transform, false);
            var stage = stageObject.AddComponent<MG06_Stage>();
            stage.NumberPiece = PiecesPerChain;

            for (int index = 1; index <= PiecesPerChain; index++)
            {
                Vector3 start = Starts[type - 1][index - 1];
                var group = new GameObject($"Group_{type}_{index}");
                group.transform.SetParent(stageObject.transform, false);
                group.transform.position = start - Offset(index);

                order += 2;
                var tile = SceneKit.SpriteObject($"Piece_{type}_{index}", TileArt[type - 1], start, TileSize, order, group.transform);
                tile.tag = DropZoneTracker.Tag;
                SceneKit.SpriteObject("Number", "key_" + index, start, 0.62f, order + 1, tile.transform);
                var body = tile.AddComponent<Rigidbody2D>();
                body.bodyType = RigidbodyType2D.Kinematic;
                tile.AddComponent<BoxCollider2D>().isTrigger = true;
                var piece = tile.AddComponent<MG06_DraggeableItem>();
                piece.Type = type;
                piece.Index = index;
                piece.MG06_Stage = stage;
                // As the editor's "reset collider" did.
                piece.ResetCollider();
            }
        }
    }
}
