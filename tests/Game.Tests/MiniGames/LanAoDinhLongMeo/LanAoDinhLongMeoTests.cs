/*
 * Checks how hairs wear off under contact and how the roller behaves while held, after release and
 * once the level is won. A hair loses count on each entry of a collider and a little more on each
 * physics step of contact; when worn out it is deactivated and leaves Roller.longs. With the last
 * hair gone the roller sets win, returns home and shows its stars before the fixture counts the
 * win. Hairs are worn by a separate box and hand-run physics steps, so the contacts can be counted
 * exactly.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LanAoDinhLongMeo;

[Collection("Engine")]
public sealed class LanAoDinhLongMeoTests : IDisposable
{
    private readonly LevelFixture m_f = new(LanAoDinhLongMeoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LanAoDinhLongMeo_Manager Roller => LanAoDinhLongMeo_Manager.instance!;

    /// <summary>A small kinematic box that is not the roller, put on or off a hair by hand.</summary>
    private static Transform Wiper()
    {
        var go = new GameObject("Wiper");
        // A kinematic body is not moved by gravity or by contacts, so the box stays where the test
        // puts it.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.2f);
        go.transform.position = new Vector3(-2.5f, -3.8f, 0f);
        return go.transform;
    }

    /// <summary>
    /// The first step on the hair makes the entry and further ones are stays. The last step, with
    /// the box parked away, ends the contact; without it the next call would continue the old
    /// contact instead of making a new entry.
    /// </summary>
    private void OnAndOff(Transform wiper, LanAoDinhLongMeo_Long hair, int stepsOn)
    {
        wiper.position = hair.transform.position;
        for (int i = 0; i < stepsOn; i++) Physics2D.Simulate(Time.fixedDeltaTime);
        wiper.position = new Vector3(-2.5f, -3.8f, 0f);
        Physics2D.Simulate(Time.fixedDeltaTime);
    }

    [Fact]
    public void AnyColliderWearsAHairAndTheThirdEntryTakesItAway()
    {
        var hair = Roller.longs[0];
        var wiper = Wiper();
        Vector3 scale = hair.transform.localScale;
        OnAndOff(wiper, hair, 1);
        // An entry costs 400, so the count goes 1000, 600, 200 and drops below zero on the third.
        Assert.Equal(1000 - 400, hair.Count);
        Assert.Equal(scale.x / 1.05f, hair.transform.localScale.x, 4);
        // DeltaAngle gives a signed angle, so a turn of -10 that eulerAngles reports as 350 still
        // fits the range.
        Assert.InRange(Mathf.DeltaAngle(0f, hair.transform.eulerAngles.z), -45.01f, 45.01f);
        OnAndOff(wiper, hair, 1);
        Assert.True(hair.gameObject.activeSelf);
        OnAndOff(wiper, hair, 1);
        Assert.False(hair.gameObject.activeSelf);
        Assert.DoesNotContain(hair, Roller.longs);
    }

    [Fact]
    public void TwoEntriesAndAHundredStepsOfContactAlsoTakeAHairAway()
    {
        var hair = Roller.longs[0];
        var wiper = Wiper();
        OnAndOff(wiper, hair, 1);
        int after = hair.Count;
        wiper.position = hair.transform.position;
        Physics2D.Simulate(Time.fixedDeltaTime);
        // The entry's step, then the stays: 200 - 2 per step afterwards.
        int steps = 0;
        // The cap of 200 steps ends the loop even if the hair never wears out.
        while (hair.gameObject.activeSelf && steps < 200)
        {
            Physics2D.Simulate(Time.fixedDeltaTime);
            steps++;
        }
        Assert.False(hair.gameObject.activeSelf);
        // With 600 left after the first entry, the second leaves 200, which lasts 200 / 2 = 100
        // steps, give or take two.
        Assert.InRange(steps, (after - 400) / 2 - 2, (after - 400) / 2 + 2);
    }

    [Fact]
    public void TheRollerGrowsWhileHeldAndStaysTiltedWhereItIsLetGo()
    {
        Vector3 at = Roller.transform.position;
        m_f.Driver.Press(at);
        m_f.Driver.DragTo(new Vector3(0.5f, -2f, 0f), 20);
        m_f.Host.RunSeconds(0.3);
        Assert.Equal(Roller.defaultScale.x * 1.2f, Roller.transform.localScale.x, 3);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, Roller.transform.eulerAngles.z), 1);
        Assert.True(SoundManager.Instance.ListSoundProcessor[2].isPlaying);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.False(SoundManager.Instance.ListSoundProcessor[2].isPlaying);
        Assert.Equal(Roller.defaultScale.x, Roller.transform.localScale.x, 3);
        Assert.InRange(Mathf.DeltaAngle(0f, Roller.transform.eulerAngles.z), -20.01f, 20.01f);
        // Before the win a released roller stays where it was dropped; only its size goes back.
        Assert.Equal(0.5f, Roller.transform.position.x, 2);
        Assert.Equal(-2f, Roller.transform.position.y, 2);
    }

    [Fact]
    public void TheWinComesOnlyAfterTheWholeStarSequence()
    {
        var wiper = Wiper();
        // Copied because worn hairs leave Roller.longs during the loop, and changing a list while
        // it is being enumerated throws.
        var hairs = Roller.longs.ToList();
        foreach (var hair in hairs)
            for (int i = 0; i < 3 && hair.gameObject.activeSelf; i++) OnAndOff(wiper, hair, 1);
        Assert.True(Roller.win);
        Assert.True(m_f.Driver.WaitUntil(() => (Roller.transform.position - Roller.defaultPosition).magnitude < 1e-3f, 1));
        // Every star shows before the win starts its second.
        Assert.True(m_f.Driver.WaitUntil(() => Roller.stars01.All(s => s.gameObject.activeSelf), 2));
        // All stars are out but no win is counted yet, which fixes the order of the two.
        Assert.Equal(0, m_f.Wins);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
        // The won roller ignores the pointer.
        Vector3 home = Roller.transform.position;
        m_f.Driver.Carry(home, home + new Vector3(-1f, 1f, 0f));
        Assert.Equal(home, Roller.transform.position);
    }
}
