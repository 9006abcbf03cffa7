/*
 * Plays the bean-sorting level by dragging beans from the crate into the red and green bowls, and
 * checks when and how the result is judged. A timed check looks at what lies in the bowls, so the
 * tests wait after sorting instead of expecting a win at the drop. Each test loads its own level
 * in a using declaration, and the helpers search that loaded scene, so they must be called after
 * the fixture is created.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.PhanLoaiDau;

[Collection("Engine")]
public class PhanLoaiDauTests
{
    private static PhanLoaiDauController Manager() => Object.FindObjectOfType<PhanLoaiDauController>();

    private static List<PhanLoaiDau_Target> Reds() => PhanLoaiDauSolution.Beans().Where(PhanLoaiDauSolution.IsRed).ToList();

    private static List<PhanLoaiDau_Target> Greens() => PhanLoaiDauSolution.Beans().Where(b => !PhanLoaiDauSolution.IsRed(b)).ToList();

    /// <summary>Drops the beans, top of the pile first, into the bowl at <paramref name="bowl"/>.</summary>
    private static void DropAll(LevelFixture f, IEnumerable<PhanLoaiDau_Target> beans, Vector3 bowl)
    {
        // Taking the highest first keeps a bean from being pulled out from under others. The sort
        // reads all heights before the first drop, so beans that shift later do not change the
        // order.
        foreach (var bean in beans.OrderByDescending(b => b.transform.position.y)) PhanLoaiDauSolution.Drop(f.Driver, bean, bowl);
    }

    [Fact]
    public void TheFirstCheckRunsTwoSecondsAfterTheStart()
    {
        using var f = new LevelFixture(PhanLoaiDauScene.Name);
        var m = Manager();
        // empty bowls that must hold nothing pass at the first check
        m.numberRed = 0;
        m.numberGreen = 0;
        Assert.True(f.Host.RunUntil(() => f.Wins > 0, 3));
        Assert.InRange(Time.timeSinceLevelLoad, 1.95f, 2.05f);
        f.Host.RunSeconds(5);
        Assert.Equal(1, f.Wins);
    }

    /// <summary>
    /// Six red beans are required. The first case puts 6 + 1 = 7 in the red bowl, the second 5 + 1
    /// = 6, so only the second has the right count and must fail on colour.
    /// </summary>
    [Theory]
    [InlineData(6, 1)] // one bean too many in the red bowl
    [InlineData(5, 1)] // the right count, but one of them green
    public void AGreenBeanInTheRedBowlKeepsTheLevelFromBeingWon(int reds, int greens)
    {
        using var f = new LevelFixture(PhanLoaiDauScene.Name);
        var m = Manager();
        f.Driver.Wait(1);
        var greenBeans = Greens();
        DropAll(f, Reds().Take(reds).Concat(greenBeans.Take(greens)), PhanLoaiDauScene.RedBowl);
        DropAll(f, greenBeans.Skip(greens), PhanLoaiDauScene.GreenBowl);
        f.Driver.Wait(2.5);
        Assert.Equal(0, f.Wins);
        // The red bowl is asked on its own because IsWin would also be false just from the green
        // bean missing in the other bowl.
        Assert.False(m.BoxCheck(m.CheckRedBox, m.numberRed, "target02"));
        Assert.False(m.IsWin());
    }

    [Fact]
    public void ABeanStillHeldOverItsBowlCountsAtTheCheck()
    {
        using var f = new LevelFixture(PhanLoaiDauScene.Name);
        var m = Manager();
        f.Driver.Wait(1);
        var last = Greens().OrderBy(b => b.transform.position.y).First();
        PhanLoaiDauSolution.Sort(f.Driver, 0, except: last);
        f.Driver.Wait(1);
        Assert.Equal(0, f.Wins);
        // carried round the plate and held low inside the green bowl, above the beans there
        Vector3 bowl = PhanLoaiDauScene.GreenBowl;
        Vector3 plate = PhanLoaiDauScene.Plate;
        // Half the plate's width plus a margin, so the path goes up over the crate's rim, out past
        // its side and down before turning in to the bowl.
        float outside = PhanLoaiDauScene.PlateWidth / 2f + 0.45f;
        f.Driver.Press(PhanLoaiDauSolution.ExposedPoint(last));
        f.Driver.DragTo(new Vector3(last.transform.position.x, plate.y + PhanLoaiDauScene.CrateDepth + 0.6f, 0f), 12);
        f.Driver.DragTo(new Vector3(outside, plate.y + PhanLoaiDauScene.CrateDepth + 0.6f, 0f), 14);
        f.Driver.DragTo(new Vector3(outside, bowl.y + 1.4f, 0f), 16);
        f.Driver.DragTo(new Vector3(bowl.x, bowl.y + 0.3f, 0f), 20);
        // The finger stays down through this wait and is lifted only after the asserts, so the win
        // cannot come from letting go.
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2.5));
        Assert.True(PhanLoaiDauSolution.In(last, m.CheckGreenBox!));
        f.Driver.Release();
    }

    [Fact]
    public void TheBeansRestInTheCrateUntilTaken()
    {
        using var f = new LevelFixture(PhanLoaiDauScene.Name);
        f.Host.RunSeconds(3);
        foreach (var bean in PhanLoaiDauSolution.Beans())
        {
            Vector3 p = bean.transform.position;
            Assert.InRange(p.y, PhanLoaiDauScene.Plate.y, PhanLoaiDauScene.Plate.y + PhanLoaiDauScene.CrateDepth);
            Assert.InRange(p.x, -PhanLoaiDauScene.PlateWidth / 2f, PhanLoaiDauScene.PlateWidth / 2f);
            Assert.True(bean.rb!.velocity.magnitude < 0.2f, bean.name + " still moves");
        }
    }
}
