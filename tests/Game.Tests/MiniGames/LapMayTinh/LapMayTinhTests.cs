using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapMayTinh;

[Collection("Engine")]
public class LapMayTinhTests
{
    private static LapMayTinh_ComputerManager Calc() => LapMayTinh_ComputerManager.Ins!;

    private static LapMayTinh_Piece Key(string c) => Calc().dragObjectArray.First(k => k.c == c);

    /// <summary>A started level with every key in; counts the exceptions logged from then on.</summary>
    private sealed class Assembled : IDisposable
    {
        public readonly LevelFixture F = new(LapMayTinhScene.Name);
        public int Exceptions;

        public Assembled()
        {
            LapMayTinhSolution.PlaceKeys(F.Driver);
            Debug.logged += Count;
        }

        private void Count(LogType type, string text, Object? context)
        {
            if (type == LogType.Exception) Exceptions++;
        }

        public void Dispose()
        {
            Debug.logged -= Count;
            F.Dispose();
        }
    }

    [Theory]
    [InlineData("1 2 + 1 2 =", "24", true)]
    [InlineData("2 0 + 4 =", "24", false)]
    [InlineData("2 4 =", "24", true)]
    [InlineData("1 2 3 4 5 6 7", "123456", false)] // the seventh digit is dropped
    [InlineData("1 2 3 4 5 6 7 + 1 =", "123457", false)]
    [InlineData("1 + 1 = 5 - =", "2", false)] // after a result other than 0 only AC works
    [InlineData("1 + 1 = AC 2 4 =", "24", true)]
    [InlineData("8 / 0 =", "Infini", false)] // infinity's text, cut to six characters
    [InlineData("+ =", "", false)] // nothing typed: operators do nothing
    [InlineData("+- % . Can 7", "7", false)] // inert keys
    // A third operand has nowhere to go: the operator or "=" that would store it is ignored.
    [InlineData("1 + 2 + 3 =", "3", false)]
    [InlineData("1 + 2 + 3 + 4", "34", false)]
    [InlineData("5 - 5 = 3 + 4 =", "4", false)] // a result of 0 lets typing go on, onto the second operand
    [InlineData("1 + 2 + 3 = AC 1 2 + 1 2 =", "24", true)]
    public void TheKeysCalculateWithTwoOperands(string keys, string shown, bool wins)
    {
        using var a = new Assembled();
        LapMayTinhSolution.PressKeys(a.F.Driver, keys.Split(' '));
        Assert.Equal(shown, Calc().txt!.text);
        Assert.Equal(0, a.Exceptions);
        a.F.Host.RunRealSeconds(1.5);
        Assert.Equal(wins ? 1 : 0, a.F.Wins);
        Assert.Equal(wins, Calc().isWinGame);
    }

    [Fact]
    public void KeysInTheirHolesFromTheStartHoldThemAndWorkOnlyOnceAllAreIn()
    {
        using var f = new LevelFixture(LapMayTinhScene.Name);
        f.Driver.Wait(0.7);
        var seven = Key("7");
        Assert.Equal("Hole_7", seven.currentPointSnap!.name);
        Assert.Equal(seven.gameObject, seven.currentPointSnap.currentObjHold);
        Assert.Null(Key("1").currentPointSnap);
        // Pressed as a button before every key is in, a key enters nothing.
        f.Driver.TapAndWait(seven.transform.position, 0.2);
        Assert.True(string.IsNullOrEmpty(Calc().txt!.text));
        Assert.False(Calc().questionBoardGO!.activeSelf);
        LapMayTinhSolution.PlaceKeys(f.Driver);
        Assert.True(Calc().isWinSnapPos);
        Assert.True(Calc().questionBoardGO!.activeSelf);
        Assert.All(Calc().dragObjectArray, k => Assert.Equal(0f, k.transform.eulerAngles.z));
        // Now the picker takes no key: a drag leaves it in its hole, and the tap enters it.
        Vector3 at = seven.transform.position;
        f.Driver.Carry(at, at + new Vector3(0.8f, -1.5f, 0f), 15);
        Assert.Equal(at, seven.transform.position);
        Assert.True(string.IsNullOrEmpty(Calc().txt!.text));
        f.Driver.TapAndWait(at, 0.2);
        Assert.Equal("7", Calc().txt!.text);
    }

    [Fact]
    public void AKeyDroppedOnATakenHoleMissesAndALooseKeyKeepsTheButtonsOff()
    {
        using var f = new LevelFixture(LapMayTinhScene.Name);
        f.Driver.Wait(0.7);
        var one = Key("1");
        SnapSolutions.Carry(f.Driver, one.transform, LapMayTinhScene.Holes[0] + new Vector3(0.1f, 0f, 0f));
        Assert.Null(one.currentPointSnap);
        Assert.True(one._collider!.enabled);
        float tilt = Mathf.DeltaAngle(0f, one.transform.eulerAngles.z);
        Assert.InRange(MathF.Abs(tilt), 10f, 20f);
        Assert.False(Calc().isWinSnapPos);
    }
}
