/*
 * Checks a level in which five keys are hung on their own pegs, with physics running. A key counts
 * only after it has been pressed, let go near its peg and left there for a check of about two
 * seconds; corouting is true during that check and isOnRightPlace holds its result. The manager
 * wins once all five keys count. Most waits are in real seconds and are chosen to end just before
 * or just after the check.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TreoChiaKhoa;

[Collection("Engine")]
public sealed class TreoChiaKhoaTests : IDisposable
{
    private readonly LevelFixture m_f = new(TreoChiaKhoaScene.Name);

    /// <summary>
    /// Runs after the fixture field is set, so each test starts with the scene already one second
    /// old.
    /// </summary>
    public TreoChiaKhoaTests() => m_f.Host.RunSeconds(1);

    public void Dispose() => m_f.Dispose();

    private static TreoChiaKhoa_Manager Rack => TreoChiaKhoa_Manager.instance!;

    private static TreoChiaKhoa_Key Key(int i) => Rack.keys[i];

    [Fact]
    public void TheSceneHasExactlyFiveKeysEachWithItsOwnPeg()
    {
        Assert.Equal(5, TreoChiaKhoa_Manager.Keys);
        Assert.Equal(5, Rack.keys.Count);
        Assert.Equal(5, Object.FindObjectsOfType<TreoChiaKhoa_Key>().Length);
        // Distinct leaves five pegs only if no two keys share one.
        Assert.Equal(5, Rack.keys.Select(k => k.place).Distinct().Count());
    }

    [Fact]
    public void AKeyNeverPressedNeverCountsEvenByItsPeg()
    {
        var key = Key(0);
        // A kinematic body is not pulled down by gravity, so the key stays beside its peg for the
        // whole three seconds, longer than the check would take.
        key.rb2D!.bodyType = RigidbodyType2D.Kinematic;
        key.transform.position = key.place!.position + new Vector3(0.1f, -0.1f, 0f);
        m_f.Host.RunRealSeconds(3);
        Assert.False(key.corouting);
        Assert.False(key.isOnRightPlace);
    }

    [Fact]
    public void AKeyHeldOverItsPegDoesNotCountUntilItIsLetGoAndHangsTwoSeconds()
    {
        var key = Key(2);
        Vector3 grip = TreoChiaKhoaSolution.Grip(key);
        // The finger holds the key at the grip, not at its position, so the target is shifted by
        // the same offset: a grip 0.5 above the key's position has to end 0.5 above the peg.
        Vector3 to = key.place!.position - (key.transform.position - grip);
        m_f.Driver.Press(grip);
        Assert.True(key.keyCollider.All(c => c.isTrigger));
        Assert.True(key.rb2D!.freezeRotation);
        Assert.Equal(0.1f, key.rb2D.gravityScale);
        m_f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        // Held for longer than the two seconds of the check, so a check that started before the
        // release would show here.
        m_f.Host.RunRealSeconds(2.5);
        Assert.False(key.isOnRightPlace);
        Assert.False(key.corouting);
        m_f.Driver.Release();
        Assert.DoesNotContain(key.keyCollider, c => c.isTrigger);
        m_f.Host.RunRealSeconds(0.15);
        Assert.Equal(1f, key.rb2D.gravityScale);
        // 0.15 s and 1.7 s make 1.85 s since the release, still under two seconds; the next 0.3 s
        // make 2.15 s.
        m_f.Host.RunRealSeconds(1.7);
        Assert.False(key.isOnRightPlace);
        m_f.Host.RunRealSeconds(0.3);
        Assert.True(key.isOnRightPlace);
        Assert.True(Vector2.Distance(key.transform.position, key.place.position) < TreoChiaKhoa_Key.Reach);
    }

    [Fact]
    public void AKeyThatLeavesItsPegDuringTheCheckIsMarkedByItAndUnmarkedInTheNextFrame()
    {
        var key = Key(1);
        TreoChiaKhoaSolution.Hang(m_f.Driver, key);
        Assert.True(key.corouting);
        // Knocked off its peg and held away, out of reach, while the check runs.
        key.rb2D!.bodyType = RigidbodyType2D.Kinematic;
        key.transform.position = key.place!.position + new Vector3(0f, -1.5f, 0f);
        Assert.True(m_f.Driver.WaitUntil(() => !key.corouting, 2.5));
        // The ending check does not look at the distance again.
        Assert.True(key.isOnRightPlace);
        // The frame after the check does look at the distance, so a wrong mark is cleared at once;
        // code that reads isOnRightPlace in between still sees true.
        m_f.Host.RunFrame();
        Assert.False(key.isOnRightPlace);
    }

    [Fact]
    public void FourHungKeysNeverWinAndTheFifthWinsOnce()
    {
        for (int i = 0; i < 4; i++) TreoChiaKhoaSolution.Hang(m_f.Driver, Key(i));
        m_f.Host.RunRealSeconds(5);
        Assert.Equal(4, Rack.keys.Count(k => k.isOnRightPlace));
        Assert.False(Rack.win);
        // With four keys hung count is still 0, so it cannot be read as the number of hung keys.
        Assert.Equal(0, Rack.count);
        TreoChiaKhoaSolution.Hang(m_f.Driver, Key(4));
        Assert.True(m_f.Driver.WaitUntil(() => Rack.win, 3));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
