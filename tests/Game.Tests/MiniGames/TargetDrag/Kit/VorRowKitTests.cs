/*
 * Checks two helpers for rows of pieces: a planner that turns an unsorted row into
 * remove-and-insert moves, and a component that keeps child sprites and text layered over their
 * parent. The first test needs no scene and works on plain lists. The second builds a small scene
 * in code, changes the parent's sorting order through LiftedPiece, and reads the children's orders
 * after one frame.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TargetDrag.Kit;

/// <summary>A sprite whose order a test changes, as a game lifts a piece.</summary>
public class LiftedPiece : MonoBehaviour
{
    public void SetOrder(int order) => GetComponent<SpriteRenderer>().sortingOrder = order;
}

[Collection("Engine")]
public sealed class VorRowKitTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 0)]
    [InlineData(new[] { 1, 0, 2, 3 }, 1)]
    [InlineData(new[] { 3, 0, 4, 1, 2 }, 3)]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, 4)]
    public void ThePlannedSlidesSortTheRowOneInsertionEach(int[] start, int count)
    {
        var row = start.ToList();
        // Plan sorts the list it is given in place, so the start array stays the untouched input
        // for the replay below.
        var slides = VorSlotSlides.Plan(row);
        // The counts match filling the slots from the left: 3,0,4,1,2 becomes 0,3,4,1,2, then
        // 0,1,3,4,2, then 0,1,2,3,4, which is three slides.
        Assert.Equal(count, slides.Count);
        Assert.Equal(Enumerable.Range(0, start.Length), row);
        // Played one by one on the start row (remove where the piece stands, insert at its slot), they sort it.
        var play = start.ToList();
        foreach (var (piece, to) in slides)
        {
            play.Remove(piece);
            // The slot is an index into the row without the piece, so the removal must come first.
            play.Insert(to, piece);
        }
        Assert.Equal(Enumerable.Range(0, start.Length), play);
    }

    [Fact]
    public void TheOrderFollowerKeepsTheChildrenJustAboveTheirPieceWhateverItsOrder()
    {
        using var f = new LevelFixture("VorOrderFollowTest", () =>
        {
            SceneKit.MainCamera();
            var piece = SceneKit.SpriteObject("FollowedPiece", Shapes.Box(40, 40, "#FF0000"), Vector3.zero, 1f, 4);
            SceneKit.SpriteObject("FollowingLabel", Shapes.Box(20, 20, "#FFFFFF"), Vector3.zero, 0.5f, 5, piece.transform);
            SceneKit.Text("FollowingText", "1", Vector3.zero, 4f, Color.black, 7, piece.transform);
            piece.AddComponent<VorOrderFollow>();
            piece.AddComponent<LiftedPiece>();
        });
        var lifted = GameObject.Find("FollowedPiece").GetComponent<LiftedPiece>();
        var label = GameObject.Find("FollowingLabel").GetComponent<SpriteRenderer>();
        var text = GameObject.Find("FollowingText").GetComponent<TextMeshPro>();
        lifted.SetOrder(20);
        f.Host.RunFrame();
        // Each child keeps its starting distance from the piece: the label began at 5 over 4 and
        // the text at 7 over 4, so 20 gives 21 and 23.
        Assert.Equal(21, label.sortingOrder);
        Assert.Equal(23, text.sortingOrder);
        lifted.SetOrder(-3);
        f.Host.RunFrame();
        Assert.Equal(-2, label.sortingOrder);
        Assert.Equal(0, text.sortingOrder);
    }
}
