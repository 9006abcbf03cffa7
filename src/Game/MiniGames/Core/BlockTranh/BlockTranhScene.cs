/*
 * Builds the board, a faint silhouette, the hidden whole picture and then the nine draggable
 * blocks, each cut from that picture's texture and carrying a disabled mask. The blocks are
 * created on their board places, handed to the manager, and only then scattered to Starts. When a
 * block snaps, BlockTranh.EventSnaped enables its mask, which uncovers that part of the whole
 * picture.
 */
using Brevanollo.Levels;

/// <summary>
/// Picture blocks: a sunrise over the sea cut into nine square blocks that lie scattered below an empty board; a
/// block in its place is fixed and lets the whole picture, laid under the board, show through its mask. The
/// food-table manager counts the blocks.
/// </summary>
[LevelScene("BlockTranh", 197)]
public sealed class BlockTranhScene : LevelScene<BlockTranhScene>
{
    internal const float SnapDistance = 0.4f;
    internal const int Side = 3;
    internal const float BlockSize = 1f;
    internal const string PictureArt = "sunrise";
    internal static readonly Vector3 BoardCentre = new(0f, 1.5f, 0f);

    /// <summary>
    /// One start per block, so the count must follow Side * Side. Each lies clear of the board,
    /// whose blocks reach down to y = 0.
    /// </summary>
    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(-1.8f, -1.3f, 0f), 15f), (new Vector3(0.1f, -1.1f, 0f), 340f), (new Vector3(1.9f, -1.5f, 0f), 25f),
        (new Vector3(-0.9f, -2.4f, 0f), 350f), (new Vector3(1.0f, -2.6f, 0f), 20f), (new Vector3(-2.0f, -3.5f, 0f), 335f),
        (new Vector3(0.0f, -3.7f, 0f), 10f), (new Vector3(1.9f, -3.6f, 0f), 345f), (new Vector3(-2.3f, -2.3f, 0f), 30f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<DoAnDragManager>(Shapes.Background("#E1F5FE", "#B3E5FC", BackgroundPattern.Dots, "#FFFFFF66", 16), "XepBanDoAn");
        float board = Side * BlockSize;
        SceneKit.SpriteObject("Board", Shapes.Panel(340, 340, "#FFFFFF", r: 18, stroke: "#90A4AE", sw: 8), BoardCentre, board + 0.4f, -40);
        SceneKit.SpriteObject("Ghost", PictureArt + "|silhouette?color=#90A4AE40", BoardCentre, board, -35);

        // The whole picture, shown only where placed blocks' masks are.
        var whole = SceneKit.SpriteObject("WholePicture", PictureArt, BoardCentre, board, 2);
        var wholeRenderer = whole.GetComponent<SpriteRenderer>();
        wholeRenderer.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var picture = wholeRenderer.sprite!;
        var maskArt = SceneKit.SpriteOf(Shapes.Box(100, 100, "#FFFFFF"), BlockSize);

        var blocks = SceneKit.PieceParent("Blocks");
        var drags = new List<DoAnDrag>();
        // The cell width also serves as its height, so the picture must be square.
        float cell = picture.rect.width / Side;
        // Rows count upward from the bottom, as sprite rects do; going down from the top row makes
        // Block_2_0 the first entry of drags.
        for (int row = Side - 1; row >= 0; row--)
        {
            for (int col = 0; col < Side; col++)
            {
                // Centres the grid on the board: columns 0, 1, 2 give x = -1, 0, 1 and rows 0, 1,
                // 2 give y = 0.5, 1.5, 2.5.
                var place = BoardCentre + new Vector3((col - (Side - 1) / 2f) * BlockSize, (row - (Side - 1) / 2f) * BlockSize, 0f);
                var go = new GameObject($"Block_{row}_{col}");
                go.transform.SetParent(blocks, false);
                go.transform.position = place + new Vector3(0f, 0f, SceneKit.PieceDepth);
                var sr = go.AddComponent<SpriteRenderer>();
                // With cell / BlockSize pixels per unit, a block is BlockSize wide at any picture
                // resolution.
                sr.sprite = Sprite.Create(picture.texture, new Rect(picture.rect.x + col * cell, picture.rect.y + row * cell, cell, cell),
                    new Vector2(0.5f, 0.5f), cell / BlockSize);
                // Loose blocks draw above the whole picture at order 2; a snapped one drops to 1,
                // beneath it.
                sr.sortingOrder = 5;
                go.AddComponent<BoxCollider2D>().size = new Vector2(BlockSize, BlockSize);
                var mask = new GameObject("Mask");
                mask.transform.SetParent(go.transform, false);
                var spriteMask = mask.AddComponent<SpriteMask>();
                spriteMask.sprite = maskArt;
                // Left on, the mask would reveal the picture wherever a loose block passes over
                // the board.
                spriteMask.enabled = false;
                var drag = SceneKit.DragPiece<BlockTranh>(go, manager, SnapDistance, "snap");
                drag.usePhysics = false;
                drags.Add(drag);
            }
        }
        manager.drags = drags.ToArray();
        // Must follow the loop, while the blocks still stand on their board places, because the
        // scatter moves them away.
        SceneKit.RecordHomesAndScatter(drags, Starts, drag => drag.Save(), SceneKit.PieceDepth);
    }
}
