/*
 * Tests the bottle flip from swipe to verdict. An up and right swipe of more than 100 pixels sets
 * isRotate and starts a tween on the rigid body; ground contact then ends the flip and sets
 * isCheck, and after CheckDelay the bottle's angle decides between a win and a glide back to the
 * start. Presses are ignored from the flip to the end of the glide, and after a win. The tests
 * read these flags, the running tween and the playing clips, so the order of waits and assertions
 * matters.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LatChai;

[Collection("Engine")]
public class LatChaiTests
{
    private static LatChai_Bottel Bottle() => LatChaiSolution.Bottle();

    private static void Swipe(LevelFixture f, Vector2 by) => LatChaiSolution.Swipe(f.Driver, Bottle(), by);

    /// <summary>
    /// Looks for a sound source that is playing this clip right now, so it must be asked before the
    /// clip runs out.
    /// </summary>
    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>Flips the bottle with the solution's swipe and waits for its landing.</summary>
    private static void FlipAndLand(LevelFixture f)
    {
        Swipe(f, LatChaiSolution.Flick);
        // isCheck turns true at the landing, not at the verdict, so the caller still has the whole
        // CheckDelay ahead.
        Assert.True(f.Driver.WaitUntil(() => Bottle().isCheck, 5), "the bottle lands");
    }

    /// <summary>
    /// The limit is strict and counts the length of the swipe, not its height: (60, 80) gives the
    /// root of 3600 + 6400, exactly 100, and is refused. The longer rows fail by direction alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]     // exactly 100 pixels, straight up
    [InlineData(60f, 80f)]     // exactly 100 pixels, up and to the right
    [InlineData(-330f, 480f)]  // up and to the left
    [InlineData(330f, -480f)]  // down and to the right
    [InlineData(0f, -600f)]    // straight down
    [InlineData(600f, 0f)]     // exactly to the right
    [InlineData(0f, 0f)]       // a tap
    public void ASwipeThatIsNotUpAndRightOrNotLongerThan100PixelsDoesNothingButThePressClip(float dx, float dy)
    {
        using var f = new LevelFixture(LatChaiScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var bottle = Bottle();
        Vector2 at = LatChaiSolution.GripScreen(bottle);
        f.Driver.PressScreen(at);
        Assert.True(Playing(bottle.touch), "the press clip plays at the press");
        Assert.True(bottle.isMouseDown);
        f.Driver.DragToScreen(at + new Vector2(dx, dy), 8);
        f.Driver.Release();
        Assert.False(bottle.isMouseDown);
        Assert.False(bottle.isRotate);
        Assert.False(Playing(bottle.viu));
        // No tween on the body means that no turn has begun, even if a flag were wrong.
        Assert.False(DOTween.IsTweening(bottle._rb!));
        Assert.True(bottle.shadowGO1!.activeSelf);
        // The state is read again 4 seconds later, so a flip or a check that started late would
        // also be noticed.
        f.Driver.Wait(4);
        Assert.False(bottle.isCheck);
        Assert.InRange(Mathf.DeltaAngle(0f, bottle.transform.eulerAngles.z), -0.1f, 0.1f);
        Assert.Equal(0, f.Wins);
    }

    /// <summary>
    /// The total length picks the speed: (300, 400) is exactly 500 and turns slowly, (300, 401) is
    /// about 500.8 and turns fast. In (600, 1) a single pixel upwards is enough to count as up.
    /// </summary>
    [Theory]
    [InlineData(0f, 101f, 1.0)]     // straight up, just longer than 100
    [InlineData(600f, 1f, 0.5)]    // nearly to the right
    [InlineData(300f, 400f, 1.0)]  // exactly 500 pixels: the slow turn
    [InlineData(300f, 401f, 0.5)]  // just longer than 500: the fast turn
    [InlineData(330f, 480f, 0.5)]
    public void AnUpAndRightSwipeLongerThan100PixelsTurnsTheBodyInHalfASecondWhenLongerThan500ElseInOne(float dx, float dy, double seconds)
    {
        using var f = new LevelFixture(LatChaiScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var bottle = Bottle();
        Vector2 at = LatChaiSolution.GripScreen(bottle);
        f.Driver.PressScreen(at);
        f.Driver.DragToScreen(at + new Vector2(dx, dy), 8);
        f.Driver.Release();
        Assert.True(bottle.isRotate);
        Assert.True(Playing(bottle.viu));
        Assert.False(bottle.shadowGO1!.activeSelf, "the shadow is hidden during the flip");
        Assert.True(DOTween.IsTweening(bottle._rb!));
        // The end of the turn is bracketed: still running 0.1 seconds before the expected time,
        // over 0.05 seconds after it. For a half-second turn that means between 0.4 and 0.55.
        f.Driver.Wait(seconds - 0.1);
        Assert.True(DOTween.IsTweening(bottle._rb!));
        f.Driver.Wait(0.15);
        Assert.False(DOTween.IsTweening(bottle._rb!));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTurnGoesClockwiseToAWholeAngleFromMinus299ToMinus200AndTheBottleLandsLyingOnItsSide(int seed)
    {
        // Seeded before the level is built, so each row gives the same random turn on every run.
        Random.InitState(seed);
        using var f = new LevelFixture(LatChaiScene.Name);
        var bottle = Bottle();
        float lowest = 0f;
        Swipe(f, LatChaiSolution.Flick);
        for (int i = 0; i < 30; i++)
        {
            // The body's rotation is signed and does not wrap, so the lowest value is the furthest
            // clockwise angle reached. eulerAngles would not do: it reads -250 as 110.
            lowest = MathF.Min(lowest, bottle._rb!.rotation);
            f.Host.RunFrames(1);
        }
        // Half a degree of room is left on each side of -299 and -200.
        Assert.InRange(lowest, -299.5f, -199.5f);
        Assert.True(f.Driver.WaitUntil(() => bottle.isCheck, 5));
        f.Driver.Wait(LatChai_Bottel.CheckDelay + 0.1);
        // Compared with no decimals, so an angle that rounds to 90 passes; the landed bottle need
        // not lie perfectly level.
        Assert.Equal(90f, bottle.transform.eulerAngles.z, 0);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
    }

    /// <summary>
    /// Both limits count as a win, 88 and 92, and one degree outside them does not. 270 is a bottle
    /// lying on its other side, which fails too.
    /// </summary>
    [Theory]
    [InlineData(88f, true)]
    [InlineData(90f, true)]
    [InlineData(92f, true)]
    [InlineData(87f, false)]
    [InlineData(93f, false)]
    [InlineData(180f, false)]
    [InlineData(270f, false)]
    public void ThreeSecondsAfterTheLandingABottleAt88To92DegreesWinsElseItGlidesBack(float z, bool wins)
    {
        using var f = new LevelFixture(LatChaiScene.Name);
        var bottle = Bottle();
        FlipAndLand(f);
        // Held at the angle to look at until the check, once the turn is over (its last step included).
        Assert.True(f.Driver.WaitUntil(() => !DOTween.IsTweening(bottle._rb!), 2));
        f.Host.RunFrames(2);
        // A kinematic body with no velocity is not moved by gravity or contacts, so the angle set
        // here is still there at the check.
        bottle._rb!.bodyType = RigidbodyType2D.Kinematic;
        bottle._rb.velocity = Vector2.zero;
        bottle._rb.angularVelocity = 0f;
        bottle.transform.eulerAngles = new Vector3(0f, 0f, z);
        // The delay began at the landing, so waiting all of it plus 0.1 from here is sure to pass
        // the check.
        f.Driver.Wait(LatChai_Bottel.CheckDelay + 0.1);
        if (wins)
        {
            Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
            Assert.True(bottle.isCheck, "the won bottle stays checked");
            Assert.False(bottle.shadowGO1!.activeSelf);
            return;
        }
        Assert.True(bottle.shadowGO1!.activeSelf, "the shadow is back at once");
        Assert.True(bottle.isCheck, "the bottle takes no press while it glides");
        // isCheck is cleared when the glide ends, and only then are the position and angle worth
        // reading.
        Assert.True(f.Driver.WaitUntil(() => !bottle.isCheck, 1));
        Assert.Equal(bottle.initPos.x, bottle.transform.position.x, 2);
        Assert.InRange(bottle.transform.position.y - bottle.initPos.y, -0.03f, 0.03f);
        Assert.InRange(Mathf.DeltaAngle(0f, bottle.transform.eulerAngles.z), -0.1f, 0.1f);
        // The test itself made the body kinematic, so finding it dynamic shows that the return
        // restores it; the next flip needs that.
        Assert.Equal(RigidbodyType2D.Dynamic, bottle._rb.bodyType);
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        // It stands still at its start and flips again.
        Assert.InRange(bottle.transform.position.y - bottle.initPos.y, -0.03f, 0.03f);
        Assert.InRange(Mathf.DeltaAngle(0f, bottle.transform.eulerAngles.z), -0.1f, 0.1f);
        Swipe(f, LatChaiSolution.Flick);
        Assert.True(bottle.isRotate);
    }

    [Fact]
    public void PressesDuringTheFlipDuringTheWaitAndAfterTheWinDoNothing()
    {
        using var f = new LevelFixture(LatChaiScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var bottle = Bottle();
        Swipe(f, LatChaiSolution.Flick);
        Assert.True(bottle.isRotate);
        // During the flip: the pressed bottle neither plays its clip nor takes the swipe.
        Vector3 p = bottle.transform.position;
        // Pressed where the bottle is at this moment in the air, so the press does hit it and is
        // refused because of its state.
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        Assert.False(Playing(bottle.touch));
        Assert.False(bottle.isMouseDown);
        f.Driver.DragTo(new Vector3(p.x + 2f, p.y + 3f, 0f), 4);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => bottle.isCheck, 5));
        // During the wait.
        f.Driver.Wait(0.5);
        // Half a second into the delay the bottle is on the ground but isCheck is set, which must
        // block the same swipe that worked before.
        Swipe(f, LatChaiSolution.Flick);
        Assert.False(bottle.isRotate);
        Assert.False(bottle.isMouseDown);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 5));
        // After the win.
        Swipe(f, LatChaiSolution.Flick);
        Assert.False(bottle.isRotate);
        // Longer than a flip would need to land, so a second flip that got through would show up
        // in the win count.
        f.Driver.Wait(5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AGroundContactWhileTheBottleRisesFasterThan5IsNotALandingButALaterContactIs()
    {
        using var f = new LevelFixture(LatChaiScene.Name);
        var bottle = Bottle();
        var body = bottle._rb!;
        Swipe(f, LatChaiSolution.Flick);
        Assert.True(bottle.isRotate);
        // Lifted clear of the ground, then put back touching it while rising fast.
        bottle.transform.position = bottle.initPos + new Vector3(0f, 2f, 0f);
        // The launch speed is cleared, and two frames in the air let the old ground contact end,
        // so that putting the bottle back makes a new one.
        body.velocity = Vector2.zero;
        f.Host.RunFrames(2);
        // Half a bottle height above the ground less 0.01, so that an upright bottle would overlap
        // the ground slightly and touch it for certain.
        bottle.transform.position = new Vector3(bottle.initPos.x, LatChaiScene.GroundTop + LatChaiScene.BottleHeight / 2f - 0.01f, 0f);
        body.velocity = new Vector2(0f, 8f);
        f.Host.RunFrames(2);
        // Gravity has slowed the rise for two frames; it must still be above LandingSpeed, or the
        // next assertions would not test a fast contact.
        Assert.True(body.velocity.y > LatChai_Bottel.LandingSpeed);
        Assert.True(bottle.isRotate, "a contact while rising fast is no landing");
        Assert.False(bottle.isCheck);
        Assert.True(f.Driver.WaitUntil(() => bottle.isCheck, 5), "the contact on the way down is");
        Assert.False(bottle.isRotate);
    }
}
