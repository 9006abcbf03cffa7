/*
 * Checks the physics level where boxes must end up in a truck's bay. Boxes are put in place
 * directly instead of being dragged, and the host then runs simulated time past the checker's
 * periodic test, which wins on exactly two boxes. Other tests follow the truck's drive after the
 * win and the sounds of boxes colliding.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayHopVatLy;

[Collection("Engine")]
public class XoayHopVatLyTests
{
    /// <summary>
    /// Clears the velocity as well, so a box that was falling doesn't carry its speed out of the
    /// new place. Rotation and spin are left as they are.
    /// </summary>
    private static void Place(XoayHopVatLy_Box box, Vector3 at)
    {
        box.transform.position = at;
        box.Rigid!.velocity = Vector2.zero;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void OneBoxOrThreeInTheBayKeepTheLevelGoing(int count)
    {
        using var f = new LevelFixture(XoayHopVatLyScene.Name);
        var boxes = XoayHopVatLySolution.Boxes();
        var bay = XoayHopVatLyScene.BayPlaces();
        Place(boxes[0], bay[0]);
        if (count == 3)
        {
            Place(boxes[1], bay[1]);
            // The third squeezed in lying on its side over the middle of the bay.
            Place(boxes[2], new Vector3((bay[0].x + bay[1].x) / 2f, bay[0].y + 0.9f, 0f));
            // A kinematic body isn't moved by gravity or contacts, so the third box stays in the
            // bay through both checks.
            boxes[2].Rigid!.bodyType = RigidbodyType2D.Kinematic;
            boxes[2].GetComponent<BoxCollider2D>().size = new Vector2(1.0f, 1.6f);
        }
        // Covers two checks, so neither one box nor three can win on a later pass.
        f.Host.RunSeconds(2 * XoayHopVatLy_Checker.CheckSeconds + 0.3);
        Assert.Equal(0, f.Wins);
        // Two boxes at the next check win.
        if (count == 1) Place(boxes[1], bay[1]);
        else Object.Destroy(boxes[2].gameObject);
        f.Host.RunSeconds(XoayHopVatLy_Checker.CheckSeconds + 0.1);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheFirstCheckComesTwoSecondsInAndTheWinComesOnce()
    {
        using var f = new LevelFixture(XoayHopVatLyScene.Name);
        var boxes = XoayHopVatLySolution.Boxes();
        var bay = XoayHopVatLyScene.BayPlaces();
        Place(boxes[1], bay[1]);
        Place(boxes[2], bay[0]);
        f.Host.RunSeconds(XoayHopVatLy_Checker.CheckSeconds - 0.2);
        Assert.Equal(0, f.Wins);
        // Ends 0.1 s after the first check is due, having begun 0.2 s before it.
        f.Host.RunSeconds(0.3);
        Assert.Equal(1, f.Wins);
        f.Host.RunSeconds(3 * XoayHopVatLy_Checker.CheckSeconds);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheTruckDrivesUpASecondAfterTheWin()
    {
        using var f = new LevelFixture(XoayHopVatLyScene.Name);
        var decor = Object.FindObjectOfType<XoayHopVatLy_BoxDecorMove>();
        float start = decor.transform.position.x;
        var boxes = XoayHopVatLySolution.Boxes();
        var bay = XoayHopVatLyScene.BayPlaces();
        Place(boxes[1], bay[1]);
        Place(boxes[2], bay[0]);
        f.Host.RunSeconds(XoayHopVatLy_Checker.CheckSeconds + 0.1);
        Assert.Equal(1, f.Wins);
        // About 0.9 s after the win, so the truck must still be at its start; the next 2.5 s cover
        // both the remaining delay and the drive.
        f.Host.RunSeconds(0.8);
        Assert.Equal(start, decor.transform.position.x, 3);
        f.Host.RunSeconds(2.5);
        Assert.Equal(decor.endTarget!.position.x, decor.transform.position.x, 2);
    }

    [Fact]
    public void OnlyTwoBoxesKnockingTogetherClatter()
    {
        using var f = new LevelFixture(XoayHopVatLyScene.Name);
        var boxes = XoayHopVatLySolution.Boxes();
        var knocks = new[] { boxes[0].s1, boxes[0].s2, boxes[0].s3 };
        // Looks for a sound now playing one of the three knock clips, so other sounds don't count.
        bool Clatter() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && knocks.Contains(s.clip));
        f.Host.RunSeconds(1);
        // A box dropped on the floor: nothing.
        Place(boxes[2], new Vector3(1.4f, 0f, 0f));
        f.Host.RunSeconds(1.2);
        Assert.False(Clatter());
        // A box dropped on another: the knock clips.
        Place(boxes[2], boxes[0].transform.position + new Vector3(0f, 2.5f, 0f));
        bool heard = false;
        // Polls after each frame, for up to 90, because a short clip could start and end between
        // two widely spaced looks.
        for (int i = 0; i < 90 && !heard; i++)
        {
            f.Host.RunFrame();
            heard = Clatter();
        }
        Assert.True(heard);
    }

    /// <summary>
    /// Draws 0 and 3 both give the first clip, so two of the four draws pick it and the others get
    /// one each.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void TheKnockDrawPicksTheFirstClipHalfTheTime(int draw, int clip)
    {
        using var f = new LevelFixture(XoayHopVatLyScene.Name);
        var box = XoayHopVatLySolution.Boxes()[0];
        Assert.Same(clip switch { 1 => box.s1, 2 => box.s2, _ => box.s3 }, box.KnockClip(draw));
    }
}
