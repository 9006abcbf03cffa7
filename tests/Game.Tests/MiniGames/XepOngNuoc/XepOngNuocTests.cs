/*
 * Turns pipe pieces by simulated taps and checks how angles are read as quarter steps, which steps
 * count as right, and how the win starts the water. A piece keeps a logical step, currentRotate,
 * beside its visible angle. A press changes the step at once while the transform is still turning,
 * and the win depends on the step. Full taps therefore wait for the turn, while the win test looks
 * in the middle of one.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static XepOngNuoc_PartPipe;

namespace Game.Tests.MiniGames.XepOngNuoc;

[Collection("Engine")]
public sealed class XepOngNuocTests
{
    private static XepOngNuoc_PartPipe Piece(int i) => XepOngNuoc_PipeManager.Ins.pipeArray[i];

    private static void Tap(LevelFixture f, XepOngNuoc_PartPipe piece, int taps = 1)
    {
        // Each tap is followed by 0.3 s, so one turn can finish before the next tap begins.
        for (int t = 0; t < taps; t++) f.Driver.TapAndWait(piece.transform.position + new Vector3(0.3f, 0.3f, 0f), 0.3);
    }

    /// <summary>The level with its second piece laid at <paramref name="angle"/> degrees.</summary>
    private static LevelFixture LaidAt(float angle)
    {
        // Pieces is a shared static table, so the entry is swapped only while the fixture builds
        // the scene and is put back even if that throws; otherwise later tests would load the
        // altered level.
        var laid = XepOngNuocScene.Pieces[1];
        XepOngNuocScene.Pieces[1] = laid with { Start = angle };
        try { return new LevelFixture(XepOngNuocScene.Name); }
        finally { XepOngNuocScene.Pieces[1] = laid; }
    }

    [Theory]
    [InlineData(0.05f, RotateType.Right)]
    [InlineData(90.08f, RotateType.Top)]
    [InlineData(180f, RotateType.Left)]
    [InlineData(269.95f, RotateType.Bottom)]
    [InlineData(90.5f, RotateType.Right)]
    [InlineData(45f, RotateType.Right)]
    public void APieceReadsTheQuarterStepItLiesWithinATenthOfADegreeOfElseRight(float angle, RotateType read)
    {
        using var f = LaidAt(angle);
        Assert.Equal(read, Piece(1).currentRotate);
        Tap(f, Piece(1));
        // The tap goes to the step after the one read, not 90 degrees on from the laid angle: 45
        // reads as Right and turns to 90, not 135. From Bottom, (3 + 1) % 4 gives 0.
        Assert.Equal(90f * (((int)read + 1) % 4), Piece(1).transform.eulerAngles.z, 2);
    }

    [Fact]
    public void FourTapsBringAPieceBackToItsStartAngle()
    {
        using var f = new LevelFixture(XepOngNuocScene.Name);
        var piece = Piece(2);
        RotateType start = piece.currentRotate;
        float z = piece.transform.eulerAngles.z;
        Tap(f, piece, 4);
        Assert.Equal(start, piece.currentRotate);
        Assert.Equal(z, piece.transform.eulerAngles.z, 2);
    }

    [Theory]
    [InlineData(2, RotateType.Top, true)]
    [InlineData(2, RotateType.Bottom, true)]
    [InlineData(2, RotateType.Left, false)]
    [InlineData(1, RotateType.Bottom, true)]
    [InlineData(1, RotateType.Top, false)]
    public void APieceIsRightAtAnyOfItsAcceptedAngles(int index, RotateType at, bool right)
    {
        using var f = new LevelFixture(XepOngNuocScene.Name);
        // Sets the step directly without turning the piece, since IsCorrectRotate is judged on the
        // step.
        Piece(index).currentRotate = at;
        Assert.Equal(right, Piece(index).IsCorrectRotate());
        // A newly added component has been given no accepted angles, so it must never count as
        // right.
        var empty = Piece(index).gameObject.AddComponent<XepOngNuoc_PartPipe>();
        Assert.False(empty.IsCorrectRotate());
    }

    [Fact]
    public void TheWinComesOnTheTapThatMakesTheLastPieceRightBeforeItsTurnEnds()
    {
        using var f = new LevelFixture(XepOngNuocScene.Name);
        var m = XepOngNuoc_PipeManager.Ins;
        f.Driver.Wait(0.3);
        var pieces = m.pipeArray;
        for (int i = 0; i < pieces.Length - 1; i++) Tap(f, pieces[i], XepOngNuocSolution.TapsToRight(pieces[i]));
        var last = pieces[^1];
        // Stops one tap short of right. This needs a last piece that starts at least one tap away;
        // with none left, the press below would turn it out of its right step.
        Tap(f, last, XepOngNuocSolution.TapsToRight(last) - 1);
        Assert.True(last._collider!.enabled);
        f.Driver.Press(last.transform.position);
        Assert.True(last.IsCorrectRotate());
        Assert.All(pieces, p => Assert.False(p._collider!.enabled));
        // The step is already the final one, but the transform has not reached that angle, so the
        // win did not wait for the turn.
        Assert.NotEqual(90f * (int)last.currentRotate, last.transform.eulerAngles.z, 1);
        f.Driver.Release();
        Assert.Equal(-5f, m.WaterBGTF!.position.y, 2);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        // Long enough for the water to reach its full scales, and for a second win to show in the
        // count.
        f.Driver.Wait(6);
        Assert.Equal(8f, m.WaterFlowTF!.localScale.y, 2);
        Assert.Equal(15f, m.WaterBGTF.localScale.y, 2);
        Assert.Equal(1, f.Wins);
    }
}
