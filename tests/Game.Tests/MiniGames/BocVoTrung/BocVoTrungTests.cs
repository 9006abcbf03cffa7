/*
 * Takes the BocVoTrung egg through its phases. First each shell piece is tapped until it is
 * cracked, which sets IsWinFace1 and swaps originEgg for whiteEgg; then pieces are tapped away,
 * flakes included, until IsWinFace2 shows the knife; a tap on the knife slices the egg and wins.
 * The tests read this from the shared BocVoTrung_Manager.Ins, whose pieceEggs list grows as flakes
 * appear.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BocVoTrung;

[Collection("Engine")]
public sealed class BocVoTrungTests : IDisposable
{
    private readonly LevelFixture m_f = new(BocVoTrungScene.Name);

    public void Dispose() => m_f.Dispose();

    private static BocVoTrung_Manager M => BocVoTrung_Manager.Ins;

    private void Tap(BocVoTrung_PieceEgg piece, double wait = 0.3) => m_f.Driver.TapAndWait(piece.transform.position, wait);

    private BocVoTrung_PieceEgg[] CrackAllButLast()
    {
        // Copies the list, so indices keep meaning the shell pieces after flakes have been added
        // to pieceEggs.
        var shell = M.pieceEggs.ToArray();
        for (int i = 0; i < shell.Length - 1; i++) Tap(shell[i]);
        return shell;
    }

    [Fact]
    public void ASecondTapOnACrackedPieceDoesNothingInTheFirstPhase()
    {
        var piece = M.pieceEggs[0];
        Tap(piece);
        Assert.True(piece.IsCracked);
        Assert.Equal(piece.orderLayerFront, piece._spriteRenderer!.sortingOrder);
        Vector3 at = piece.transform.position;
        Tap(piece);
        Assert.Equal(0, piece.NumberToCrack);
        Assert.False(piece.IsLeave);
        Assert.False(M.IsWinFace1);
        Assert.Equal(RigidbodyType2D.Kinematic, piece._rb!.bodyType);
        // An exact match of the position shows that the piece, still kinematic, has not begun to
        // fall.
        Assert.Equal(at, piece.transform.position);
    }

    [Fact]
    public void TheLastPieceToCrackFallsInTheSameTapAndTheOthersNeedOneMore()
    {
        var shell = CrackAllButLast();
        Assert.True(M.originEgg!.activeSelf);
        // The tap that cracks the last piece also ends the first phase, so this piece falls at
        // once while those cracked earlier wait for another tap.
        Tap(shell[^1], 0.1);
        Assert.True(M.IsWinFace1);
        Assert.False(M.originEgg.activeSelf);
        Assert.True(M.whiteEgg!.activeSelf);
        Assert.True(shell[^1].IsLeave);
        Assert.Equal(RigidbodyType2D.Dynamic, shell[^1]._rb!.bodyType);
        Assert.True(shell[^1]._collider!.isTrigger);
        Assert.All(shell[..^1], p => Assert.False(p.IsLeave));
        m_f.Driver.Wait(0.5);
        // EggAt plus the piece's own offset is where it started; after the wait it has to be more
        // than half a unit below that.
        Assert.True(shell[^1].transform.position.y < BocVoTrungScene.EggAt.y + BocVoTrungScene.Shell[^1].At.y - 0.5f);
    }

    [Fact]
    public void FlakesShowUpToHalfAUnitAroundTheFallingPieceAndKeepTheKnifeHiddenUntilTappedAway()
    {
        var shell = CrackAllButLast();
        Tap(shell[^1]);
        // New flakes are added at the end of pieceEggs, so whatever follows this count after the
        // tap is a flake of that tap.
        int before = M.pieceEggs.Count;
        var shedder = shell.First(p => p.pieceOverPrefab != null && !p.IsLeave);
        m_f.Driver.Wait(0.3);
        Vector3 at = shedder.transform.position;
        m_f.Driver.Tap(at);
        var flakes = M.pieceEggs.Skip(before).ToArray();
        Assert.InRange(flakes.Length, 1, 3);
        Assert.All(flakes, f =>
        {
            Assert.InRange(f.transform.position.x, at.x - 0.5f, at.x + 0.5f);
            Assert.InRange(f.transform.position.y, at.y - 0.5f, at.y + 0.5f);
            Assert.False(f.IsCracked);
        });
        // Copied with ToArray because each tap may add flakes to the list being read. The first
        // flakes are left alone, and they are enough to keep the second phase open.
        foreach (var p in M.pieceEggs.Where(p => !p.IsLeave && !flakes.Contains(p)).ToArray()) Tap(p, 0.45);
        Assert.False(M.IsWinFace2);
        Assert.False(M.knife!.gameObject.activeSelf);
        // Tapping a piece may shed more flakes, so the next one is looked up anew each round; the
        // limit of 40 ends the loop if the shell never clears.
        for (int i = 0; i < 40 && !M.IsWinFace2; i++)
        {
            var next = M.pieceEggs.FirstOrDefault(p => !p.IsLeave);
            if (next != null) Tap(next, 0.45);
        }
        Assert.True(M.IsWinFace2);
        Assert.True(M.knife.gameObject.activeSelf);
        // A tapped flake cracks and falls at once.
        Assert.All(flakes, f => Assert.True(f.IsCracked && f.IsLeave));
    }

    [Fact]
    public void TheKnifeFadesInAndItsTapSlicesTheEggAndWinsOnce()
    {
        BocVoTrungSolution.Peel(m_f.Driver);
        var knife = M.knife!;
        Assert.Equal(1f, knife._spriteRenderer!.color.a, 3);
        m_f.Driver.Tap(BocVoTrungScene.KnifeAt);
        // With its collider off the knife takes no second tap, which the repeated tap and the
        // single win below confirm.
        Assert.False(knife.GetComponent<Collider2D>().enabled);
        m_f.Host.RunRealSeconds(0.6);
        Assert.True(knife._animEggSplited!.enabled);
        m_f.Driver.Tap(BocVoTrungScene.KnifeAt);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2.5));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
