/*
 * Drives the photo-pinning level with simulated drags and checks which photos may go up, how they
 * are layered and when the level is won. Each test creates its own LevelFixture first, since
 * Board() reads the static manager and Photo() then finds a photo in its array by object name.
 * PinUp carries a photo to its first snap point, and the tests read the snap state, sorting order
 * and win count afterwards.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepAnh;

[Collection("Engine")]
public class XepAnhTests
{
    private static XepAnh_Manager Board() => XepAnh_Manager.Ins!;

    private static XepAnh_DragObject Photo(string art) => Board().dragObjectArray.First(p => p.name == art);

    private static bool Playing(AudioClip? clip)
        => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private static void PinUp(LevelFixture f, string art)
        => SnapSolutions.Carry(f.Driver, Photo(art).transform, Photo(art).PointSnapArray[0].transform.position);

    [Fact]
    public void ThePinnedPhotoLandsSilentlyAndStaysThoughItHasABodyAndAPlayPose()
    {
        using var f = new LevelFixture(XepAnhScene.Name);
        var sunrise = Photo(XepAnhScene.Preset);
        var place = XepAnhScene.Photos[0];
        Assert.True(sunrise.isSnapped);
        Assert.True(sunrise.IsCorrectPos);
        // The preset photo is already snapped here, so silence now shows that only a finger's drop
        // plays the clip.
        Assert.False(Playing(Board().clipDown));
        Assert.NotNull(sunrise._rb);
        f.Driver.Wait(1.5);
        Assert.Equal(place.Place.x, sunrise.transform.position.x, 3);
        Assert.Equal(place.Place.y, sunrise.transform.position.y, 3);
        // DeltaAngle folds the reading into -180 to 180, so a tilt of -10 that eulerAngles gives
        // as 350 still compares as -10.
        Assert.Equal(place.Angle, Mathf.DeltaAngle(0f, sunrise.transform.eulerAngles.z), 1);
        // A release by the finger plays the drop.
        SnapSolutions.Carry(f.Driver, Photo("bridge").transform, new Vector3(0f, -2f, 0f), settle: 0);
        Assert.True(Playing(Board().clipDown));
    }

    [Fact]
    public void APhotoGoesUpOnlyOnceEveryPhotoItCoversIsUp()
    {
        using var f = new LevelFixture(XepAnhScene.Name);
        f.Driver.Wait(1.1);
        var city = Photo("cityscape");
        PinUp(f, "bridge");
        PinUp(f, "cityscape");
        // The bridge is up but night_city is not, so the cityscape is refused and keeps its loose
        // order of 5.
        Assert.Null(city.currentPointSnap);
        Assert.False(city.IsCorrectPos);
        Assert.Equal(5, city._spriteRenderer!.sortingOrder);
        PinUp(f, "night_city");
        PinUp(f, "cityscape");
        Assert.True(city.isSnapped);
        Assert.Equal(5, city._spriteRenderer!.sortingOrder);
        // The sunset is still down; the wait gives a win raised too early time to show.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        PinUp(f, "sunset");
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }
}
