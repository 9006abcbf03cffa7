using Brevanollo.Levels;

namespace Game.Tests.MiniGames.TargetDrag.Kit;

/// <summary>A kit piece that counts its hooks.</summary>
public class CountingPiece : VorTargetdraggable
{
    public int downs, drags, ups;

    public override void EventMouseDown() => downs++;
    public override void EventMouseDrag() => drags++;
    public override void EventMouseUp() => ups++;
}

/// <summary>A piece dragged by hand with the shared helper: the move loop from press to release.</summary>
public class HandDragged : MonoBehaviour
{
    public Vector3 offset;
    public AudioClip? move;
    public float depth = VorHandDrag.DragDepth;
    public VorDragAxis axis;

    void OnMouseDown() => offset = VorHandDrag.Press(transform, move, axis);

    void OnMouseDrag() => VorHandDrag.Follow(transform, offset, axis, depth);

    void OnMouseUp() => VorHandDrag.Release();
}

/// <summary>
/// The kit's test scene: one free piece, one on each axis rule, a piece with two colliders and a body, a piece
/// without a sprite, one whose sorting order was set, and a hand-dragged piece, each a unit box well apart from
/// the others.
/// </summary>
[Scene(Name)]
public sealed class KitTestScene : ISceneBuilder
{
    public const string Name = "TargetDragKitTest";

    public static CountingPiece Piece(string name) => GameObject.Find(name).GetComponent<CountingPiece>();

    public void Build()
    {
        SceneKit.MainCamera();
        Piece("Free", new Vector3(-1.5f, 2.5f, 0f), 0, order: 3);
        Piece("Horizontal", new Vector3(1.5f, 2.5f, 2f), 1);
        Piece("Vertical", new Vector3(-1.5f, 0f, 1f), 2);
        Piece("Vertical5", new Vector3(1.5f, 0f, 0f), 5);

        var bodied = Piece("Bodied", new Vector3(-1.5f, -2.5f, 0f), 0);
        bodied.gameObject.AddComponent<CircleCollider2D>().radius = 0.2f;
        bodied.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;

        var plain = new GameObject("NoSprite");
        plain.transform.position = new Vector3(1.5f, -2.5f, 0f);
        plain.AddComponent<BoxCollider2D>().size = Vector2.one;
        var plainPiece = plain.AddComponent<CountingPiece>();
        plainPiece.defaultOrderLayer = 4;
        // Set as the editor may have left it: with no body of its own the piece keeps this one.
        plainPiece.rb2D = bodied.GetComponent<Rigidbody2D>();

        Piece("Preset", new Vector3(0f, 4f, 0f), 0, order: 3).defaultOrderLayer = 7;

        var hand = SceneKit.SpriteObject("Hand", "shape:box?w=100&h=100&fill=#3A7BD5", new Vector3(0f, -4f, 0f), 1f);
        SceneKit.FitBox(hand);
        hand.AddComponent<HandDragged>().move = SceneKit.Clip("scrape");
    }

    private static CountingPiece Piece(string name, Vector3 at, int typeDrag, int order = 0)
    {
        var go = SceneKit.SpriteObject(name, "shape:box?w=100&h=100&fill=#E05050", at, 1f, order);
        SceneKit.FitBox(go);
        var piece = go.AddComponent<CountingPiece>();
        piece.typeDrag = typeDrag;
        return piece;
    }
}
