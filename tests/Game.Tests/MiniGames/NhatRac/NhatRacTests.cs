/*
 * Carries litter items to the lawn, the path and the bin, and checks where they come to rest,
 * which sounds play and when the game is won. The constructor first lines the items up so that a
 * press meets the intended one. What happens on release depends on height: below one the item
 * stays put, between one and three it falls to the path, and from above the bin it lands inside
 * and sets isOnBox. Five items in the bin win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NhatRac;

[Collection("Engine")]
public sealed class NhatRacTests : IDisposable
{
    private readonly LevelFixture m_f = new(NhatRacScene.Name);

    public NhatRacTests()
    {
        // Apart, upright and in a row, so each one pressed is the one meant.
        var items = Manager.rac;
        // Items stand one unit apart, from x -2 for item 0 to x 2 for item 4.
        for (int i = 0; i < items.Length; i++)
        {
            items[i].transform.position = new Vector3(-2f + i, -2.5f, 0f);
            items[i].transform.eulerAngles = Vector3.zero;
        }
        m_f.Host.RunFrames(2);
    }

    public void Dispose() => m_f.Dispose();

    private static NhatRac_Manager Manager => NhatRac_Manager.instance!;

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private static Vector3 At(Component c) => new(c.transform.position.x, c.transform.position.y, 0f);

    /// <summary>
    /// The rows cover both flat ends and the middle: nothing at -5, 1 at 1.5, and 2 at 8, which 12
    /// does not exceed.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(8f, 2f)]
    [InlineData(12f, 2f)]
    public void ItemsShrinkWithTheHeightTwoSmallerFromYEight(float y, float less)
        => Assert.Equal(less, NhatRac_Rac.Shrink(y), 4);

    [Fact]
    public void AnItemLetGoBetweenOneAndThreeOutsideTheBinFallsOntoThePathAndStopsThere()
    {
        var item = Manager.rac[0];
        // No settling time, so the asserts below see the item while it is still falling.
        m_f.Driver.Carry(At(item), new Vector3(-2f, 2f, 0f), 15, settle: 0);
        Assert.Equal(LayerMask.NameToLayer(NhatRac_Rac.LowLayer), item.gameObject.layer);
        Assert.False(item.rb2D!.isKinematic);
        // Landing turns the body kinematic again, which is what stops it; the checks after this
        // confirm that no speed or rotation is left.
        Assert.True(m_f.Driver.WaitUntil(() => item.rb2D.isKinematic, 3));
        Assert.InRange(item.transform.position.y, NhatRacScene.GroundTop - 1f, NhatRacScene.GroundTop + 0.6f);
        Assert.Equal(Vector2.zero, item.rb2D.velocity);
        Assert.True(item.rb2D.freezeRotation);
        Assert.False(item.isOnBox);
    }

    [Fact]
    public void AnItemLetGoBelowOneStaysKinematicOnTheLawn()
    {
        var item = Manager.rac[1];
        m_f.Driver.Carry(At(item), new Vector3(0f, 0.3f, 0f), 10, settle: 1);
        Assert.True(item.rb2D!.isKinematic);
        // Carried to 0.3, the item comes to rest 0.2 lower.
        Assert.Equal(0.1f, item.transform.position.y, 2);
        Assert.Equal(4, item.GetComponent<SpriteRenderer>().sortingOrder);
    }

    [Fact]
    public void AnItemDroppedFromAboveTheBinLandsInsideKeepsTheBinsLayerAndCountsUntilItIsTakenOut()
    {
        var item = Manager.rac[2];
        NhatRacSolution.IntoBin(m_f.Driver, item, 0f);
        Assert.True(item.isOnBox);
        // In the bin the collider is solid; taking the item out makes it a trigger again and
        // clears isOnBox.
        Assert.False(item.collider2d!.isTrigger);
        Assert.InRange(item.transform.position.y, NhatRacScene.BinFloor, NhatRac_Rac.High);
        Assert.Equal(LayerMask.NameToLayer(NhatRac_Rac.HighLayer), item.gameObject.layer);
        Assert.Equal(2, item.GetComponent<SpriteRenderer>().sortingOrder);
        m_f.Driver.Carry(At(item), new Vector3(-2f, 0.5f, 0f), 15, settle: 0.3);
        Assert.False(item.isOnBox);
        Assert.True(item.collider2d.isTrigger);
    }

    [Fact]
    public void TheDropSoundComesSixTenthsOfASecondAfterAHighReleaseAndATenthAfterALowOne()
    {
        var high = Manager.rac[3];
        m_f.Driver.Press(At(high));
        m_f.Driver.DragTo(new Vector3(0f, 3.4f, 0f), 15);
        m_f.Driver.Release();
        m_f.Host.RunRealSeconds(0.5);
        Assert.False(Playing(Manager.drop));
        // Silent at 0.5 seconds and playing at 0.65, which brackets the delay of 0.6.
        m_f.Host.RunRealSeconds(0.15);
        Assert.True(Playing(Manager.drop));
        // Lets the first drop sound end, or the silence expected after the low release could not
        // be seen.
        m_f.Host.RunRealSeconds(1.5);
        var low = Manager.rac[4];
        m_f.Driver.Press(At(low));
        m_f.Driver.DragTo(At(low) + Vector3.up * 0.5f, 5);
        m_f.Driver.Release();
        Assert.False(Playing(Manager.drop));
        m_f.Host.RunRealSeconds(0.12);
        Assert.True(Playing(Manager.drop));
    }

    [Fact]
    public void AnItemWithoutAPickSoundIsSilentWhenPressed()
    {
        var item = Manager.rac[0];
        // Pick sounds are indexed by item type. The check below looks for any clip in the array,
        // so playing another type's sound instead would fail too.
        Manager.pick[item.type] = null;
        m_f.Driver.Press(At(item));
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && Manager.pick.Contains(s.clip));
        m_f.Driver.Release();
    }

    [Fact]
    public void FourItemsInTheBinDoNotWinAndTheFifthDoesOnce()
    {
        var items = Manager.rac;
        // The drops are spread out at -1, -0.4, 0.2 and 0.8.
        for (int i = 0; i < 4; i++) NhatRacSolution.IntoBin(m_f.Driver, items[i], -1f + 0.6f * i);
        // A win that came late with four items would show within these two seconds.
        m_f.Host.RunSeconds(2);
        Assert.False(Manager.win);
        NhatRacSolution.IntoBin(m_f.Driver, items[4], 0.3f);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
