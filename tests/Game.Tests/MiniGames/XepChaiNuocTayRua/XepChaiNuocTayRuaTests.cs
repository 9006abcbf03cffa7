/*
 * Drives the bottle shelves, where a dragged bottle exchanges places with each neighbour it
 * passes, and checks spacing, indices, sound and the win. The manager keeps a list of bottles and
 * a list of places per shelf, and a bottle's currentIndex must match its position in the list.
 * Because bottles differ in width, the places are spaced anew after an exchange. Most tests use
 * the level's own scene, while Shelf builds a small one with chosen widths so that distances can
 * be worked out by hand.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepChaiNuocTayRua;

[Collection("Engine")]
public class XepChaiNuocTayRuaTests
{
    private static XepChaiNuocTayRua_Manager M() => XepChaiNuocTayRua_Manager.Ins!;

    private static float PlaceX(int k) => M().posList1[k].transform.position.x;

    /// <summary>
    /// The press is aimed at the middle of the collider, as its offset may put it away from the
    /// object's position. The offset is added as it stands, which holds for a bottle that is
    /// neither scaled nor turned.
    /// </summary>
    private static Vector3 Middle(XepChaiNuocTayRua_Column b)
    {
        Vector3 p = b.transform.position + (Vector3)b.GetComponent<BoxCollider2D>()!.offset;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>One shelf of bottles of the given widths standing 0.5 apart from x = -2, in that order.</summary>
    private static LevelFixture Shelf(params float[] widths) => new("XepChaiKit_905_", () =>
    {
        SceneKit.MainCamera();
        var m = new GameObject("Manager").AddComponent<XepChaiNuocTayRua_Manager>();
        float x = -2f;
        for (int i = 0; i < widths.Length; i++)
        {
            var go = new GameObject("Bottle_" + i);
            go.transform.position = new Vector3(x, 0f, 0f);
            go.AddComponent<BoxCollider2D>().size = new Vector2(widths[i], 1.5f);
            var b = go.AddComponent<XepChaiNuocTayRua_Column>();
            // Unity calls OnValidate only in the editor, so it is called by hand here, after the
            // collider has its size.
            b.OnValidate();
            // The right order is the reverse of the starting one: with two bottles, bottle 0
            // belongs at 1 and bottle 1 at 0.
            b.correctIndex = widths.Length - 1 - i;
            m.dragList1.Add(b);
            m.posList1.Add(new GameObject("Place_" + i).AddComponent<XepChaiNuocTayRua_PointSnap>());
            x += 1f;
        }
        // These come after the loop because they work on the full lists of bottles and places.
        m.ArrangeDrag();
        m.ArrangePos();
        m.CurrentDragIndexPos();
    });

    [Fact]
    public void BottlesOfWidthsOneAndTwoStayTwoApartAfterTheirExchangeAndThePairsOuterEdgesStayPut()
    {
        using var f = Shelf(1f, 2f);
        var (a, b) = (M().dragList1[0], M().dragList1[1]);
        // Half of each width plus the gap: 0.5 + 1 + 0.5 = 2.
        Assert.Equal(2f, b.transform.position.x - a.transform.position.x, 3);
        // The outer edges of the pair, half a width out from each centre: 0.5 for the first bottle
        // and 1 for the second, 3.5 apart in all.
        float left = a.transform.position.x - 0.5f, right = b.transform.position.x + 1f;
        f.Driver.Press(a.transform.position);
        // The drag ends 0.2 past the other bottle's centre and 0.8 above the shelf; the height
        // must be gone again after the release.
        f.Driver.DragTo(b.transform.position + new Vector3(0.2f, 0.8f, 0f), 10);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(new[] { b, a }, M().dragList1);
        Assert.Equal((1, 0), (a.currentIndex, b.currentIndex));
        Assert.Equal(2f, a.transform.position.x - b.transform.position.x, 3);
        // The wide bottle now stands on the left, so its half width of 1 leads back to the old
        // left edge.
        Assert.Equal(left, b.transform.position.x - 1f, 3);
        Assert.Equal(right, a.transform.position.x + 0.5f, 3);
        Assert.Equal(0f, a.transform.position.y, 3);
    }

    [Fact]
    public void ABottleDraggedPastTwoNeighboursInOneFrameExchangesWithEachInTurnAndPlaysTheSlideOnce()
    {
        using var f = new LevelFixture(XepChaiNuocTayRuaScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Driver.Wait(0.1);
        var shelf = M().dragList1;
        var (first, second, third) = (shelf[0], shelf[1], shelf[2]);
        f.Driver.Press(Middle(first));
        f.Driver.Wait(1);
        // A single step takes the bottle from place 0 to just past place 2, so both exchanges have
        // to happen in one frame.
        f.Driver.DragTo(new Vector3(PlaceX(2) + 0.05f, Middle(first).y, 0f), 1);
        Assert.Equal(2, first.currentIndex);
        // The neighbours keep their order and each move down one. A direct trade with the third
        // bottle would give third, second, first.
        Assert.Equal(new[] { second, third, first }, shelf.Take(3));
        Assert.Equal(1, SoundManager.Instance.ListSoundProcessor.Count(s => s.isPlaying && s.clip == M().slide));
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.Equal(PlaceX(2), first.transform.position.x, 3);
        // Re-spaced for the widths, the neighbours never overlap.
        for (int k = 1; k < shelf.Count; k++)
            Assert.True(shelf[k].transform.position.x - shelf[k - 1].transform.position.x
                >= (shelf[k].sizeX + shelf[k - 1].sizeX) / 2f + M().SPACE - 0.001f);
    }

    [Theory]
    [InlineData(0, 9f, 3)]      // past the last place: the last index
    [InlineData(3, -9f, 0)]     // before the first: the first
    [InlineData(0, 0.01f, 0)]   // between places 0 and 1, coming from the left: stays
    [InlineData(2, 0.01f, 1)]   // the same point coming from the right: place 1
    public void TheTargetIndexFollowsTheOrderOfX(int from, float x, int expected)
    {
        using var f = new LevelFixture(XepChaiNuocTayRuaScene.Name);
        // Values beyond 5 either way are used as positions; smaller ones are offsets from the
        // midpoint between places 0 and 1.
        float at = x is > 5f or < -5f ? x : (PlaceX(0) + PlaceX(1)) / 2f + x;
        // Only places already passed count. Just right of the midpoint, a bottle from place 0 has
        // not reached place 1 and stays, while one from place 2 has passed place 1 but not place
        // 0, and gets 1.
        Assert.Equal(expected, XepChaiNuocTayRua_Column.TargetIndex(at, from, M().posList1));
    }

    [Fact]
    public void TheWinTurnsEveryBottlesColliderOffAndWinsOnce()
    {
        using var f = new LevelFixture(XepChaiNuocTayRuaScene.Name);
        new XepChaiNuocTayRuaSolution().WrongMove(f.Driver);
        Assert.Equal(0, f.Wins);
        var wrong = M().dragList2.First(b => !b.IsCorrectPos());
        // Sliding this bottle to its correct index is the move that completes the level.
        XepChaiNuocTayRuaSolution.Slide(f.Driver, wrong, wrong.correctIndex);
        // The colliders are off straight after the last slide, before the win is waited for, so no
        // bottle can be picked up in between.
        Assert.All(M().dragList1.Concat(M().dragList2), b => Assert.False(b.GetComponent<Collider2D>()!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }
}
