using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame14;

/// <summary>Paint over: the painted share is tested at each lift of the finger, and must exceed 99 %.</summary>
[Collection("Engine")]
public class Minigame14Tests
{
    private static Minigame14Controller Manager() => Object.FindObjectOfType<Minigame14Controller>()!;

    /// <summary>A lift of a finger that painted: pressed on the heart's middle and let go.</summary>
    private static void Dab(LevelFixture f)
    {
        f.Driver.PressAndRelease(Minigame14Scene.HeartCentre);
        f.Host.RunRealSeconds(1.5);
    }

    [Theory]
    [InlineData(990, false)]
    [InlineData(991, true)]
    public void TheLiftWinsOnlyAboveNinetyNinePercent(int painted, bool wins)
    {
        using var f = new LevelFixture(Minigame14Scene.Name);
        // a counter of exactly 1000 pixels stands in for the heart's
        var sheet = new Texture2D(100, 10);
        sheet.GetPixelData().Fill(new Color32(255, 255, 255, 255));
        sheet.MarkChanged(sheet.bounds);
        sheet.Apply();
        var go = new GameObject("Counter");
        go.transform.position = new Vector3(0f, -3.5f, 0f);
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(sheet, new Rect(0, 0, 100, 10), new Vector2(0.5f, 0.5f), 100f);
        var counter = go.AddComponent<BrushSurface>();
        counter.Fill(new RectInt(0, 0, 99, 10), BrushOp.Paint(Color.red));
        if (painted > 990) counter.Fill(new RectInt(99, 0, 1, painted - 990), BrushOp.Paint(Color.red));
        Manager().changeCounter = counter;
        Assert.Equal(painted / 1000f, counter.paintedRatio, 5);

        Dab(f);
        Assert.Equal(wins ? 1 : 0, f.Wins);
    }

    [Fact]
    public void PaintingPastTheThresholdWinsOnlyWhenTheFingerIsLifted()
    {
        using var f = new LevelFixture(Minigame14Scene.Name);
        var manager = Manager();
        // the whole sweep, holding the finger down at the end
        Vector3 c = Minigame14Scene.HeartCentre;
        float half = Minigame14Scene.HeartSize / 2f + 0.1f;
        float row = Minigame14Scene.BrushRadius * 1.3f / SceneKit.PixelsPerUnit;
        f.Driver.Press(c);
        for (float y = c.y + half; y >= c.y - half; y -= row)
        {
            f.Driver.DragTo(new Vector3(c.x - half, y, 0f), 10);
            f.Driver.DragTo(new Vector3(c.x + half, y, 0f), 14);
        }
        f.Driver.Wait(0.5);
        Assert.True(manager.changeCounter!.paintedRatio > manager.targetToWin);
        Assert.False(manager.isWin);
        f.Driver.Release();
        Assert.True(manager.isWin);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        // later lifts pass the check again and the base win's guard makes them do nothing
        Dab(f);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void APartlyPaintedHeartDoesNotWinAtTheLift()
    {
        using var f = new LevelFixture(Minigame14Scene.Name);
        Minigame14Solution.Paint(f.Driver, 0.7f);
        var counter = Manager().changeCounter!;
        Assert.InRange(counter.paintedRatio, 0.3f, 0.99f);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
    }
}
