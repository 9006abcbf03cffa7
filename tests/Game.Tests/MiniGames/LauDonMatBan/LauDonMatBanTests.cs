/*
 * Plays the table-cleaning level, where stains are wiped with a cloth, litter is carried to a bin
 * and a mat's corner is lifted to reach what lies beneath. The tests follow the locks between
 * these pieces: a stain on the banana holds the banana, the banana covers the newspaper's stains,
 * and the mat needs its cup and stain gone before its corner moves. Gestures go through
 * LauDonMatBanSolution and the fixture's driver, and results are read from the manager singleton
 * and its pieces. The order of steps matters, because wiping or lifting a locked piece changes
 * nothing.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LauDonMatBan;

[Collection("Engine")]
public class LauDonMatBanTests
{
    private static LauDonMatBan_Manager M() => LauDonMatBan_Manager.Ins!;

    private static LauDonMatBan_Tham Mat() => M().tham!;

    private static LauDonMatBan_TrashObject Banana() => LauDonMatBanSolution.Piece(LauDonMatBanScene.Banana.Name);

    private static LauDonMatBan_TrashObject Newspaper() => LauDonMatBanSolution.Piece(LauDonMatBanScene.Newspaper.Name);

    /// <summary>
    /// Looks through the sound processors for one that is playing this very clip, so another sound
    /// running at the same time does not count.
    /// </summary>
    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>
    /// The stains that can be wiped from the start: the banana's, the one on top of the mat and
    /// those of the table. The others need the banana moved or the mat lifted first.
    /// </summary>
    private static List<LauDonMatBan_VetBan> FreeStains()
        => Banana().topVetBanArray.Append(Mat().topVetBan!).Concat(LauDonMatBanSolution.TableStains()).ToList();

    /// <summary>Wipes the stain on the mat and bins the cup standing on it.</summary>
    private static void FreeTheMat(LevelFixture f)
    {
        // Both steps are needed, in either case before the corner is touched: with the cup still
        // standing there the mat stays locked.
        LauDonMatBanSolution.Wipe(f.Driver, new[] { Mat().topVetBan! });
        LauDonMatBanSolution.ToBin(f.Driver, Mat().topTrash!);
    }

    /// <summary>Presses the corner's hot spot and pulls the corner along the mat's bottom edge until it lies
    /// <paramref name="distance"/> from its rest place.</summary>
    private static void PullAlongTheEdge(LevelFixture f, float distance)
    {
        var tham = Mat();
        f.Driver.Press(LauDonMatBanSolution.HotSpot(tham));
        Assert.True(tham.pageDragging);
        // ebr is the corner's rest place in the mat's own units, so the target is computed there
        // and turned into a world point only for the finger.
        Vector3 local = tham.ebr - new Vector3(distance, 0f, 0f);
        f.Driver.DragTo(LauDonMatBanSolution.Flat(CurlPages.World(tham, local)), 20);
        f.Driver.Wait(1);
        // Precision 0 compares whole units, which is enough to show that the corner has nearly
        // caught up.
        Assert.Equal(distance, Vector3.Distance(tham.c, tham.ebr), 0);
        // the follow has closed on the finger; the corner laid exactly where the finger stands
        tham.UpdateBookRTLToPoint(local);
    }

    /// <summary>
    /// Both limits belong to the window: 250 and 600 stay up, while 249 and 601, one unit outside,
    /// fall back.
    /// </summary>
    [Theory]
    [InlineData(249f, false)]
    [InlineData(250f, true)]
    [InlineData(600f, true)]
    [InlineData(601f, false)]
    public void ACornerLetGoFrom250To600UnitsAwayStaysUpAndFreesTheStainsBeneath(float distance, bool staysUp)
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        FreeTheMat(f);
        PullAlongTheEdge(f, distance);
        // An exact comparison, because an error of a fraction of a unit could carry 250 or 600
        // across the limit and change the outcome.
        Assert.Equal(distance, Vector2.Distance(new Vector2(Mat().c.x, Mat().c.y), new Vector2(Mat().ebr.x, Mat().ebr.y)));
        f.Driver.Release();
        f.Driver.Wait(0.3);
        var tham = Mat();
        Assert.False(tham.pageDragging);
        Assert.Equal(staysUp, tham.Right!.gameObject.activeSelf);
        // The hot spot is active while the corner lies flat and can be gripped, so it is the
        // opposite of a raised corner.
        Assert.Equal(!staysUp, tham.rightHotPot!.activeSelf);
        Assert.All(tham.bottomVetBanArray, v => Assert.Equal(staysUp, v.IsCanRemove));
        if (staysUp) Assert.Equal(distance, Vector3.Distance(tham.c, tham.ebr), 3);
        else Assert.True(Vector3.Distance(tham.c, tham.ebr) < distance / 5f);
    }

    /// <summary>
    /// Distances well inside and well outside the 250 to 600 window, because the mouse pull does
    /// not place the corner to the exact unit.
    /// </summary>
    [Theory]
    [InlineData(180f, false)]
    [InlineData(420f, true)]
    [InlineData(760f, false)]
    public void AMousePullTowardsTheMiddleKeepsTheCornerUpOnlyInsideTheWindow(float distance, bool staysUp)
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        FreeTheMat(f);
        LauDonMatBanSolution.LiftCorner(f.Driver, Mat(), distance);
        Assert.Equal(staysUp, !Mat().rightHotPot!.activeSelf);
        Assert.Equal(staysUp, Mat().Right!.gameObject.activeSelf);
        if (!staysUp)
        {
            // fallen back, it can be lifted again
            LauDonMatBanSolution.LiftCorner(f.Driver, Mat(), LauDonMatBanSolution.LiftDistance);
            Assert.False(Mat().rightHotPot!.activeSelf);
        }
        // Holds for the three cases, since a corner that fell back has been lifted again by now.
        Assert.All(Mat().bottomVetBanArray, v => Assert.True(v.IsCanRemove));
    }

    [Fact]
    public void TheMatCannotBeLiftedUntilItsCupIsBinnedAndItsStainWipedAndThenStaysLiftable()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        var tham = Mat();
        Assert.False(tham.interactable);
        f.Driver.Press(LauDonMatBanSolution.HotSpot(tham));
        Assert.False(tham.pageDragging);
        Assert.False(Playing(M().ripping));
        // The full gesture is carried out even though the press was refused, to show that a later
        // drag does not pick the corner up either.
        f.Driver.DragTo(LauDonMatBanSolution.TowardsMiddle(tham, 420f), 20);
        f.Driver.Wait(0.5);
        f.Driver.Release();
        Assert.False(tham.Right!.gameObject.activeSelf);
        Assert.True(tham.rightHotPot!.activeSelf);

        // the stain wiped, the cup still on the mat
        LauDonMatBanSolution.Wipe(f.Driver, new[] { tham.topVetBan! });
        LauDonMatBanSolution.LiftCorner(f.Driver, tham, 420f);
        Assert.False(tham.interactable);
        Assert.True(tham.rightHotPot.activeSelf);
        Assert.All(tham.bottomVetBanArray, v => Assert.False(v.IsCanRemove));

        LauDonMatBanSolution.ToBin(f.Driver, tham.topTrash!);
        f.Driver.Press(LauDonMatBanSolution.HotSpot(tham));
        Assert.True(tham.interactable);
        Assert.True(tham.pageDragging);
        Assert.True(Playing(M().ripping));
        // Let go without a pull, the corner falls back, yet the mat stays unlocked and its hot
        // spot can be gripped again.
        f.Driver.Release();
        Assert.False(Playing(M().ripping));
        f.Driver.Wait(0.3);
        Assert.True(tham.interactable);
        Assert.True(tham.rightHotPot.activeSelf);
    }

    [Fact]
    public void AStainThatIsNotFreeIgnoresTheClothAndAFreeOneFadesByAnEighth()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        // The banana still lies over this stain, which is what locks it.
        var locked = Newspaper().topVetBanArray[0];
        Assert.False(locked.IsCanRemove);
        LauDonMatBanSolution.Wipe(f.Driver, new[] { locked });
        Assert.Equal(8, locked.amountDirty);
        Assert.Equal(1f, locked.image!.color.a);
        Assert.False(locked.IsRemove);

        var free = LauDonMatBanSolution.TableStains().First();
        Assert.Equal(0.125f, free.ReduceAmount);
        f.Driver.Press(LauDonMatBanSolution.ClothAt());
        Vector3 on = LauDonMatBanSolution.Flat(free.transform.position);
        // Every round brings the cloth onto the stain and 1.1 units off it again, which costs one
        // step of dirt: 8 - 3 = 5, and the alpha is 1 - 3 × 0.125 = 0.625.
        for (int i = 0; i < 3; i++)
        {
            f.Driver.DragTo(on, 8);
            f.Driver.DragTo(on + new Vector3(1.1f, 0f, 0f), 8);
        }
        f.Driver.Release();
        Assert.Equal(5, free.amountDirty);
        Assert.Equal(0.625f, free.image!.color.a, 4);
    }

    [Fact]
    public void AClearedStainPlaysTheLightThenTheSoftHapticAndTakesNoMoreTouches()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        var effects = new List<string>();
        // EffectPlayed is static and outlives the fixture, so the handler has to come off in the
        // finally block, or later tests would still feed this list. Removing effects.Add works
        // because delegates with the same target and method are equal.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            var stain = LauDonMatBanSolution.TableStains().Last();
            LauDonMatBanSolution.Wipe(f.Driver, new[] { stain });
            Assert.True(stain.IsRemove);
            Assert.Equal(0, stain.amountDirty);
            Assert.Equal(0f, stain.image!.color.a);
            Assert.False(stain.GetComponent<Collider2D>()!.enabled);
            // Comparing the whole list also proves the order and that the wipe played no further
            // effect.
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact), nameof(HapticPreset.SoftImpact) }, effects);
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void ALitterPieceUnderAStainStaysAndOneLetGoOnOtherLitterFreesNothing()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        var banana = Banana();
        Vector3 home = banana.transform.position;
        // The stain on the banana still holds it, so the carry must leave it exactly at home.
        f.Driver.Carry(LauDonMatBanSolution.Flat(home), new Vector3(1.0f, 2.0f, 0f), 20);
        Assert.False(banana.isCanDrag);
        Assert.Equal(home, banana.transform.position);

        LauDonMatBanSolution.Wipe(f.Driver, banana.topVetBanArray);
        // a short slide: still lying on the newspaper
        f.Driver.Carry(LauDonMatBanSolution.Flat(home), LauDonMatBanSolution.Flat(home) + new Vector3(0.2f, 0.1f, 0f), 10);
        Assert.True(banana.isCanDrag);
        Assert.NotEqual(home, banana.transform.position);
        // Where the banana is let go decides: moved but still touching the newspaper, it keeps the
        // stains there locked.
        Assert.All(Newspaper().topVetBanArray, v => Assert.False(v.IsCanRemove));

        // clear of every other piece of litter (over a stain of the table, which is no litter)
        f.Driver.Carry(LauDonMatBanSolution.Flat(banana.transform.position), new Vector3(1.3f, 2.5f, 0f), 20);
        Assert.False(banana.isRemoveToTrash);
        Assert.All(Newspaper().topVetBanArray, v => Assert.True(v.IsCanRemove));
        LauDonMatBanSolution.Wipe(f.Driver, Newspaper().topVetBanArray);
        Assert.All(Newspaper().topVetBanArray, v => Assert.True(v.IsRemove));
    }

    [Fact]
    public void APieceEnteringTheBinIsBinnedAndFadesWithItsSound()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        var cup = Mat().topTrash!;
        f.Driver.Press(LauDonMatBanSolution.Flat(cup.transform.position));
        f.Driver.DragTo(LauDonMatBanScene.BinAt, 30);
        // Checked before the release: entering the bin is enough, and the collider goes off at
        // once so the piece cannot be picked up again.
        Assert.True(cup.isRemoveToTrash);
        Assert.False(cup.GetComponent<Collider2D>()!.enabled);
        Assert.True(Playing(M().clipToTrash));
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.Equal(0f, cup.GetComponent<Image>()!.color.a);
        Assert.False(M().CheckIsWinGame());
    }

    [Fact]
    public void TheLastPieceBinnedAfterTheLastStainWinsOnlyAtTheNextReleaseOfTheCloth()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        // The order follows the locks: the free stains release the banana and the mat, binning the
        // banana opens the newspaper's stains, and the lifted corner opens those under the mat.
        LauDonMatBanSolution.Wipe(f.Driver, FreeStains());
        LauDonMatBanSolution.ToBin(f.Driver, Banana());
        LauDonMatBanSolution.ToBin(f.Driver, Mat().topTrash!);
        LauDonMatBanSolution.LiftCorner(f.Driver, Mat(), 420f);
        LauDonMatBanSolution.Wipe(f.Driver, Mat().bottomVetBanArray.Concat(Newspaper().topVetBanArray).ToList());
        Assert.All(M().vetBans, v => Assert.True(v.IsRemove));
        // No stain is left, but the newspaper is not in the bin yet, so the cloth's last release
        // must not have won.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);

        LauDonMatBanSolution.ToBin(f.Driver, Newspaper());
        // Now the level is complete, yet binning a piece does not run the win check; the cloth's
        // release below does.
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        Assert.False(M().ISWIN);

        Vector3 cloth = LauDonMatBanSolution.ClothAt();
        f.Driver.Press(cloth);
        Assert.True(Playing(M().clipLau));
        f.Driver.Release();
        Assert.False(Playing(M().clipLau));
        Assert.True(M().ISWIN);
        Assert.Same(Mat().spriteOk, Mat().rootImage!.sprite);
        // The first star shows at once, while the whole set is only expected when the win is
        // reported.
        Assert.True(M().stars01[0].gameObject.activeSelf);
        f.Driver.Wait(1.2);
        Assert.False(Mat().Right!.gameObject.activeSelf);
        Assert.Equal(0f, Object.FindObjectOfType<LauDonMatBan_Khan>().GetComponent<Image>()!.color.a);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        Assert.All(M().stars01, s => Assert.True(s.gameObject.activeSelf));

        // the won game's cloth ignores the pointer
        f.Driver.Press(cloth);
        f.Driver.DragTo(cloth + new Vector3(0f, 2f, 0f), 10);
        f.Driver.Release();
        f.Driver.Wait(1.5);
        Assert.Equal(cloth, LauDonMatBanSolution.Flat(Object.FindObjectOfType<LauDonMatBan_Khan>().transform.position));
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void APressLetGoOverTheMatPlaysTheLightHaptic()
    {
        using var f = new LevelFixture(LauDonMatBanScene.Name);
        var effects = new List<string>();
        Haptics.EffectPlayed += effects.Add;
        try
        {
            f.Driver.Tap(new Vector3(0.3f, -1.9f, 0f));
            // Exactly one effect, so a plain tap on the mat neither repeats the haptic nor starts
            // a page drag.
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact) }, effects);
            Assert.False(Mat().pageDragging);
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }
}
