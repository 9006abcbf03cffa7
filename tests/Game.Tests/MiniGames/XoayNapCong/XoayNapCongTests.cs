using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayNapCong;

[Collection("Engine")]
public sealed class XoayNapCongTests : IDisposable
{
    private readonly LevelFixture m_f = new(XoayNapCongScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XoayNapCong_Manager Manager => XoayNapCong_Manager.instance!;

    private static XoayNapCong_Nap Cover(int i) => Manager.nap[i];

    private static float Z(XoayNapCong_Nap c) => c.transform.eulerAngles.z;

    /// <summary>Scene data for a case: every cover at its solved angle, those listed one tap away from it.</summary>
    private void AllRightBut(params int[] oneTapAway)
    {
        for (int i = 0; i < Manager.nap.Length; i++)
        {
            var c = Cover(i);
            c.transform.eulerAngles = c.defaultRotation + new Vector3(0f, 0f, oneTapAway.Contains(i) ? XoayNapCong_Nap.Step : 0f);
        }
        m_f.Host.RunFrame();
    }

    [Fact]
    public void EveryCoverRecordsItsSolvedAngleAndStartsAtASixthOfATurn()
    {
        for (int i = 0; i < Manager.nap.Length; i++)
        {
            Assert.Equal(XoayNapCongScene.Solved[i], Cover(i).defaultRotation.z);
            Assert.Contains(Z(Cover(i)), new[] { 0f, 60f, 120f, 180f, 240f, 300f });
        }
    }

    [Fact]
    public void ASecondTapOnACoverWithinASecondIsIgnoredWhileOtherCoversTurn()
    {
        var a = Cover(0);
        var b = Cover(3);
        float za = Z(a), zb = Z(b);
        XoayNapCongSolution.Tap(m_f.Driver, a, 0.3);
        XoayNapCongSolution.Tap(m_f.Driver, a, 0.1);
        XoayNapCongSolution.Tap(m_f.Driver, b, 0.6);
        Assert.Equal(Mathf.Repeat(za - 60f, 360f), Z(a));
        Assert.Equal(Mathf.Repeat(zb - 60f, 360f), Z(b));
        Assert.False(b.canRotate);
        m_f.Driver.Wait(0.5);
        Assert.True(a.canRotate);
        XoayNapCongSolution.Tap(m_f.Driver, a, 0.6);
        Assert.Equal(Mathf.Repeat(za - 120f, 360f), Z(a));
    }

    [Fact]
    public void SixTapsBringACoverBackExactlyToWhereItStarted()
    {
        var c = Cover(2);
        float z = Z(c);
        for (int i = 0; i < 6; i++) XoayNapCongSolution.Tap(m_f.Driver, c, XoayNapCongSolution.RoundWait);
        Assert.Equal(z, Z(c));
    }

    [Fact]
    public void ACoverWhoseSolvedAngleIsNoSixthOfATurnNeverMatches()
    {
        // Scene data for the case: the cover was placed at 45 degrees.
        AllRightBut();
        var c = Cover(1);
        c.defaultRotation = new Vector3(0f, 0f, 45f);
        for (int i = 0; i < 7; i++)
        {
            XoayNapCongSolution.Tap(m_f.Driver, c, XoayNapCongSolution.RoundWait);
            Assert.False(c.isRight);
        }
        Assert.False(Manager.win);
    }

    [Fact]
    public void TheWinComesASecondAfterTheTapThatLeavesEveryCoverRightAndThenTapsAreRefused()
    {
        AllRightBut(2);
        XoayNapCongSolution.Tap(m_f.Driver, Cover(2), 0.8);
        Assert.True(Cover(2).isRight);
        Assert.False(Manager.win);
        m_f.Driver.Wait(0.3);
        Assert.True(Manager.win);
        float z = Z(Cover(0));
        XoayNapCongSolution.Tap(m_f.Driver, Cover(0), 1.2);
        Assert.Equal(z, Z(Cover(0)));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 1));
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void ALateSecondWinOfTheCoversDoesNotWinTheLevelThatNextLoads()
    {
        var data = Facade.Instance.PlayerData;
        data.CurrentLevel = XoayNapCongScene.Id;
        data.LevelMaxUnlocked = XoayNapCongScene.Id;
        AllRightBut(0, 1);
        // Two taps, each leaving every cover right by its test a second later: two wins, the second later.
        XoayNapCongSolution.Tap(m_f.Driver, Cover(0), 0.35);
        XoayNapCongSolution.Tap(m_f.Driver, Cover(1), 0);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2.5));
        var result = UIManager.Instance.pfb_Result;
        int played = data.NumberPlayToUnlockGameHint;
        Assert.Equal(XoayNapCongScene.Id + 1, data.LevelMaxUnlocked);
        // The player goes on at once.
        Vector3 next = result.PopupWin.btnNext!.transform.position;
        m_f.Driver.TapScreen(new Vector2(next.x, next.y));
        m_f.Host.RunRealSeconds(3);
        // The second win came while the result was still showing (its fade-out takes longer than the gap), and
        // the covers' scene and its routines were gone before the next level was in: that level is not won.
        Assert.Equal(2, m_f.Wins);
        Assert.Equal(XoayNapCongScene.Id + 1, data.CurrentLevel);
        Assert.True(XoayNapCong_Manager.instance == null || !XoayNapCong_Manager.instance);
        Assert.False(result.IsInteractable());
        Assert.Equal(played, data.NumberPlayToUnlockGameHint);
        Assert.Equal(XoayNapCongScene.Id + 1, data.LevelMaxUnlocked);
    }
}
