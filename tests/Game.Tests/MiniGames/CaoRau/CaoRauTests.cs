/*
 * Checks the shaving level by dragging its tools about: the tube shows foam patches, which make
 * the hairs under them shavable, and the razor drops shavable hairs and knocks patches off. Each
 * test opens its own fixture and the helpers look objects up in the live scene, so they work only
 * while a fixture is open. Run takes a tool from where it lies along a list of points, and the win
 * is expected only after the razor is let go.
 */
using Brevanollo.Engine.Services;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.CaoRau;

[Collection("Engine")]
public class CaoRauTests
{
    private static List<CaoRau_Scrap> Hairs() => Object.FindObjectOfType<CaoRauController>().ListScrap;

    private static CaoRau_Scream Tube() => Object.FindObjectOfType<CaoRau_Scream>();

    private static CaoRau_Shaver Razor() => Object.FindObjectOfType<CaoRau_Shaver>();

    /// <summary>
    /// Object names count from 1 but the patch table from 0, so Patch(0) is "Foam_1".
    /// </summary>
    private static CaoRau_Foam Patch(int index) => GameObject.Find("Foam_" + (index + 1)).GetComponent<CaoRau_Foam>();

    /// <summary>
    /// Compares only the hair's centre with the patch's rectangle, half the size to each side, and
    /// a hair exactly on the edge is not under it.
    /// </summary>
    private static bool Under(CaoRau_Scrap hair, int patch)
    {
        var (centre, size, _) = CaoRauScene.Patches[patch];
        Vector3 p = hair.transform.position;
        return Mathf.Abs(p.x - centre.x) < size.x / 2f && Mathf.Abs(p.y - centre.y) < size.y / 2f;
    }

    /// <summary>Takes the tool where it lies, runs it over <paramref name="points"/> and, unless told, lets it go.</summary>
    private static void Run(LevelFixture f, CaoRau_Tool tool, bool release, params Vector2[] points)
    {
        // Read from the tool itself, so a tool that has already been moved can be taken again.
        Vector3 grab = tool.transform.position;
        f.Driver.Press(new Vector3(grab.x, grab.y, 0f));
        foreach (var p in points) f.Driver.DragTo(new Vector3(p.x, p.y, 0f), 15);
        // When this returns early the tool is still held, and the caller has to release it.
        if (!release) return;
        f.Driver.Release();
        f.Driver.Wait(0.2);
    }

    [Fact]
    public void AtMostSixteenHairsAreShavableBeforeAnyFoamShows()
    {
        using var f = new LevelFixture(CaoRauScene.Name);
        var hairs = Hairs();
        int free = hairs.Count(h => h.canShave);
        Assert.InRange(free, 1, CaoRauController.FreePicks);
        // Without more hairs than free picks, the upper bound above could hold even if no hair
        // were ever blocked.
        Assert.True(hairs.Count > CaoRauController.FreePicks);
        // Hidden patches lying over the hairs make none of them shavable.
        f.Driver.Wait(1);
        Assert.Equal(free, hairs.Count(h => h.canShave));
        Assert.All(Object.FindObjectsOfType<CaoRau_Foam>(), p => Assert.False(p.GetComponent<SpriteRenderer>().enabled));
    }

    [Fact]
    public void TheRazorBumpsOnABlockedHairAndLeavesIt()
    {
        using var f = new LevelFixture(CaoRauScene.Name);
        var blocked = Hairs().First(h => !h.canShave);
        var effects = new List<string>();
        Action<string> seen = effects.Add;
        // The event is static and would keep this handler after the test, so the finally block
        // removes it even when the run throws.
        Haptics.EffectPlayed += seen;
        try
        {
            Run(f, Razor(), true, blocked.transform.position);
        }
        finally
        {
            Haptics.EffectPlayed -= seen;
        }
        Assert.False(blocked.isFall);
        Assert.Contains(effects, e => e.Contains("Light"));
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheTubeShowsAPatchAndTheRazorTakesItsHairsAlong()
    {
        using var f = new LevelFixture(CaoRauScene.Name);
        var patch = Patch(0);
        // Made a list at once: the hairs fall out of the rectangle later, and a query run again
        // then would pick different ones.
        var under = Hairs().Where(h => Under(h, 0)).ToList();
        // Assert.All passes on an empty list, so the checks below would prove nothing without
        // this.
        Assert.NotEmpty(under);
        Run(f, Tube(), true, CaoRauScene.Patches[0].Centre);
        Assert.True(patch.isActive);
        Assert.True(patch.GetComponent<SpriteRenderer>().enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, patch.GetComponent<Rigidbody2D>().bodyType);
        Assert.All(under, h => Assert.True(h.canShave));

        Run(f, Razor(), true, CaoRauScene.Patches[0].Centre);
        Assert.All(under, h => Assert.True(h.isFall));
        Assert.Equal(RigidbodyType2D.Dynamic, patch.GetComponent<Rigidbody2D>().bodyType);
        Assert.False(patch.GetComponent<BoxCollider2D>().enabled);
        // Measured after the razor's run, so the half unit below must be a fall that goes on after
        // the tool has left.
        float y = under[0].transform.position.y;
        f.Driver.Wait(0.5);
        Assert.True(under[0].transform.position.y < y - 0.5f, "a fallen hair drops");
    }

    [Fact]
    public void APatchOverMoreThanFourteenHairsDropsOnlyFourteen()
    {
        using var f = new LevelFixture(CaoRauScene.Name);
        var (centre, size, _) = CaoRauScene.Patches[0];
        var crowd = Hairs().Take(16).ToList();
        // Lays the sixteen hairs in a 4 by 4 grid 0.08 apart around the patch's centre. Hair 0
        // lands at (-0.12, -0.12) from it and hair 15 at (0.12, 0.12); i / 4 is a whole-number
        // division that gives the row.
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].transform.position = new Vector3(centre.x + (i % 4 - 1.5f) * 0.08f, centre.y + (i / 4 - 1.5f) * 0.08f, 0f);
        Run(f, Tube(), true, centre);
        Assert.True(Patch(0).isActive);
        // The razor only grazes the patch's corner, far from the crowd in its middle.
        var razor = Razor();
        float half = razor.GetComponent<BoxCollider2D>().size.x / 2f;
        // Puts the razor's centre outside the lower left corner by half its box less 0.1, so a
        // square box overlaps the patch by only 0.1 each way.
        var corner = new Vector2(centre.x - size.x / 2f - half + 0.1f, centre.y - size.y / 2f - half + 0.1f);
        // The first point lies below the corner at the same x, so the razor comes straight up to
        // it and does not cross the patch's middle.
        Run(f, razor, true, new Vector2(corner.x, -3f), corner);
        Assert.False(Patch(0).GetComponent<BoxCollider2D>().enabled, "the razor knocked the patch off");
        Assert.Equal(CaoRau_Foam.ScrapRoom, crowd.Count(h => h.isFall));
    }

    [Fact]
    public void TheLastHairFallingWinsOnlyAtTheNextRazorRelease()
    {
        using var f = new LevelFixture(CaoRauScene.Name);
        CaoRauSolution.Sweep(f.Driver, Tube());
        // The razor stays held over all the patches, so every hair can fall with no release yet to
        // set off the win.
        Run(f, Razor(), false, CaoRauScene.Patches.Select(p => p.Centre).ToArray());
        Assert.All(Hairs(), h => Assert.True(h.isFall));
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        f.Driver.Release();
        // The two waits bracket the delay: no win 0.9 real seconds after the release, one win by
        // 1.1.
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ASceneWithoutHairsIsAnErrorWhenItIsBuilt()
    {
        const string name = "CaoRau_9017_";
        var errors = new List<string>();
        void Log(LogType type, string text, Object? context)
        {
            if (type == LogType.Exception) errors.Add(text);
        }
        // Also a static event, so it is detached in the finally block; otherwise later tests would
        // go on adding to this list.
        Debug.logged += Log;
        try
        {
            using var f = new LevelFixture(CaoRauScene.Name);
            SceneManager.Register(name, () => CaoRauScene.Lay(Array.Empty<Vector2>()));
            Assert.True(f.Host.LoadScene(name));
            f.Host.RunFrames(5);
            Assert.Contains(errors, e => e.Contains("no hair"));
            Assert.Null(Object.FindObjectOfType<CaoRauController>());
            // The 1.5 seconds outlast the win's delay of about one second, so an empty set of
            // hairs is shown not to count as all fallen.
            f.Driver.Tap(CaoRauScene.RazorHome);
            f.Host.RunRealSeconds(1.5);
            Assert.Equal(0, f.Wins);
        }
        finally
        {
            Debug.logged -= Log;
        }
    }
}
