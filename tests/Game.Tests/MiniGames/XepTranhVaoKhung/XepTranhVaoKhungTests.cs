/*
 * Checks that a picture slides into its frame when let go close enough, that it then stays there,
 * and that the last of the three wins once. Each test opens its own scene, takes the pictures from
 * XepTranhVaoKhungSolution and moves them with its Hang helper or with plain presses.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepTranhVaoKhung;

[Collection("Engine")]
public class XepTranhVaoKhungTests
{
    private static Tranh_Dragable[] Pictures() => XepTranhVaoKhungSolution.Pictures();

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.55f, false)]
    public void APictureSlidesInOnlyInsideTheSnapDistance(float away, bool snaps)
    {
        using var f = new LevelFixture(XepTranhVaoKhungScene.Name);
        var picture = Pictures()[1];
        // The target sits at the picture's own height, so away is the whole distance between them;
        // 0.45 and 0.55 fall on either side of the limit.
        picture.rightPos = new Vector2(0f, -2.5f);
        picture.transform.position = new Vector3(away, -2.5f, picture.transform.position.z);
        f.Host.RunFrame();
        // No drag is needed, as letting go is enough to start the snap; 0.7 s gives the slide time
        // to finish.
        f.Driver.PressAndRelease(new Vector3(away, -2.5f, 0f), settle: 0.7);
        Assert.Equal(snaps, picture.IsDone);
        Assert.Equal(snaps ? 0f : away, picture.transform.position.x, 3);
    }

    [Fact]
    public void APlacedPictureLiesAtDepthZeroBehindTheOthersAndTakesNoMorePresses()
    {
        using var f = new LevelFixture(XepTranhVaoKhungScene.Name);
        var pictures = Pictures();
        var cat = pictures[2];
        Assert.NotEqual(0f, cat.transform.position.z);
        f.Driver.Press(cat.transform.position);
        // A pressed picture becomes the last sibling; once placed it is moved to index 0.
        Assert.Equal(cat.transform.parent.childCount - 1, cat.transform.GetSiblingIndex());
        f.Driver.Release();
        XepTranhVaoKhungSolution.Hang(f.Driver, cat, cat.rightPos);
        Assert.True(cat.IsDone);
        Assert.Equal(0f, cat.transform.position.z);
        Assert.Equal(0, cat.transform.GetSiblingIndex());
        Assert.Equal(0f, cat.transform.eulerAngles.z, 1);

        // Tries to drag the placed picture off to y -3, which must leave it in its frame.
        XepTranhVaoKhungSolution.Hang(f.Driver, cat, new Vector2(0f, -3f));
        Assert.Equal(cat.rightPos.y, cat.transform.position.y, 3);
    }

    [Fact]
    public void TheLastPictureInItsFrameWinsOnce()
    {
        using var f = new LevelFixture(XepTranhVaoKhungScene.Name);
        var pictures = Pictures();
        XepTranhVaoKhungSolution.Hang(f.Driver, pictures[0], pictures[0].rightPos);
        XepTranhVaoKhungSolution.Hang(f.Driver, pictures[1], pictures[1].rightPos);
        // Waits with two of the three pictures placed, so that an early win would be seen.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        XepTranhVaoKhungSolution.Hang(f.Driver, pictures[2], pictures[2].rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
