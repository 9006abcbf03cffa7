/*
 * Plays a scene of parts fixed by screws that are held down until they come out. A held screw
 * grows by a fixed factor per frame, and it is out once its own scale passes a limit. A part with
 * screws leaves the manager's list a real second after its last screw, while a part without screws
 * leaves it on falling below a height; an empty list wins. The tests mix frame counts, scaled time
 * and real time deliberately, because growth follows frames and the delay follows the real clock.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ThaoOcVit;

[Collection("Engine")]
public sealed class ThaoOcVitTests : IDisposable
{
    private readonly LevelFixture m_f = new(ThaoOcVitScene.Name);

    public void Dispose()
    {
        // The time scale is a global engine setting, so a value set by one test would otherwise
        // carry over into the next.
        Time.timeScale = 1f;
        m_f.Dispose();
    }

    private static ThaoOcVit_Manager Manager => ThaoOcVit_Manager.instance!;

    private static ThaoOcVit_Thing Part(string name) => GameObject.Find(name).GetComponent<ThaoOcVit_Thing>();

    /// <summary>
    /// Holds a screw for the given number of frames in all. The press itself takes one frame, which
    /// is why only frames - 1 are run after it.
    /// </summary>
    private void Hold(ThaoOcVit_Screw screw, int frames)
    {
        Vector3 at = screw.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Host.RunFrames(frames - 1);
        m_f.Driver.Release();
    }

    [Fact]
    public void AScrewLetGoKeepsItsTurnAndSizeAndComesOutWhenItsOwnScalePassesTheLimit()
    {
        var screw = Part("Grille").screw[0];
        // The radius is local and is multiplied by the scale, so this is the size that a finger
        // can hit.
        float worldRadius = screw.cc2D!.radius * screw.transform.localScale.x;
        // The press frame turns nothing; 91 held frames make 1.002^91, about 1.2: let go there, then hold on.
        Hold(screw, 92);
        float scale = screw.transform.localScale.x;
        Assert.InRange(scale, 1.19f, 1.21f);
        Assert.False(screw.isOut);
        float angle = screw.transform.eulerAngles.z;
        m_f.Host.RunFrames(30);
        Assert.Equal(scale, screw.transform.localScale.x, 5);
        Assert.Equal(angle, screw.transform.eulerAngles.z, 3);
        // The scale has grown by about a fifth, so the local radius must have shrunk by the same
        // factor to keep the touch area unchanged.
        Assert.Equal(worldRadius, screw.cc2D.radius * screw.transform.localScale.x, 4);

        Vector3 at = screw.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        int frames = 1;
        // The limit of 200 frames ends the loop if the screw never comes out, so the test fails on
        // the assertions instead of hanging.
        while (!screw.isOut && frames < 200)
        {
            m_f.Host.RunFrame();
            frames++;
        }
        m_f.Driver.Release();
        // 132 held frames in all (1.002^132 > 1.3 > 1.002^131), not 1.3 times the scale it was let go at.
        Assert.Equal(132, Mathf.RoundToInt(Mathf.Log(screw.transform.localScale.x) / Mathf.Log(ThaoOcVit_Screw.GrowthPerFrame)));
        Assert.True(screw.isOut);
        Assert.True(screw.cc2D == null);
    }

    [Fact]
    public void AScrewThatDropsFallsWithItsWasherAndOneThatDoesNotFadesOutAndStaysHidden()
    {
        var dropping = Part("Shelf").screw[0];
        var vanishing = Part("Grille").screw[0];
        VorScrews.Unscrew(m_f.Driver, dropping);
        VorScrews.Unscrew(m_f.Driver, vanishing, settle: 1);
        Assert.Equal(24, dropping.spr!.sortingOrder);
        // The washer is drawn one step below its screw, so the pair keeps its layering while
        // falling.
        Assert.Equal(23, dropping.under!.GetComponent<SpriteRenderer>().sortingOrder);
        // Both are compared with the shelf's height, which shows that the washer falls too and is
        // not left behind.
        Assert.True(dropping.transform.position.y < Part("Shelf").transform.position.y - 2f);
        Assert.True(dropping.under.position.y < Part("Shelf").transform.position.y - 2f);

        Assert.Equal(0f, vanishing.spr!.color.a, 3);
        Assert.Equal(0f, vanishing.under!.GetComponent<SpriteRenderer>().color.a, 3);
        Assert.True(vanishing.animator!.GetCurrentAnimatorStateInfo(0).IsName("Invisible"));
        // The vanishing screw's parent ends at 1.3 times the screw's default scale.
        Assert.Equal(1.3f * vanishing.defaultScale.x, vanishing.father!.transform.localScale.x, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void AScrewedPartIsCountedOneSecondOfRealTimeAfterItsLastScrewCameOut(float timeScale)
    {
        var grille = Part("Grille");
        // The other screws come out at normal speed, and the time scale changes only for the last
        // one, whose removal starts the delay.
        foreach (var screw in grille.screw.SkipLast(1)) VorScrews.Unscrew(m_f.Driver, screw);
        Time.timeScale = timeScale;
        var last = grille.screw[^1];
        Vector3 at = last.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Whatever the time scale, a held frame grows the screw once.
        Assert.True(m_f.Driver.WaitUntil(() => last.isOut, 6));
        m_f.Driver.Release();
        // done is set at once, while removal from the list waits; the two must not be taken for
        // the same event.
        Assert.True(grille.done);
        Assert.Contains(grille, Manager.things);
        // Checks at 0.95 and 1.05 real seconds enclose the one-second delay. A delay in scaled
        // time would miss that window at 0.25 and at 3.
        m_f.Host.RunRealSeconds(0.95);
        Assert.Contains(grille, Manager.things);
        Assert.Equal(3, grille.GetComponent<SpriteRenderer>().sortingOrder);
        m_f.Host.RunRealSeconds(0.1);
        Assert.DoesNotContain(grille, Manager.things);
        Assert.Equal(6, grille.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.Equal(ProjectLayers.NoCol, grille.gameObject.layer);
        // Unity carries out Destroy at the end of a frame, so the collider can only be seen as
        // gone after another one has run.
        m_f.Host.RunFrame();
        Assert.Null(grille.GetComponent<PolygonCollider2D>());
    }

    [Fact]
    public void AThingWithoutScrewsCountsOnlyOnceItHasFallenBelowMinusFiveSoTheLevelWaitsForIt()
    {
        var plant = Part("Plant");
        Assert.Empty(plant.screw);
        foreach (var screw in Part("Grille").screw) VorScrews.Unscrew(m_f.Driver, screw);
        m_f.Host.RunRealSeconds(1.5);
        Assert.DoesNotContain(Part("Grille"), Manager.things);
        // The shelf still holds the plant: it stays on the list, and so the level is not won.
        m_f.Host.RunRealSeconds(2);
        Assert.Contains(plant, Manager.things);
        Assert.False(plant.done);

        // Held up by hand below the line it counts; above it, never.
        plant.GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // The heights lie 0.01 on either side of -5, and the kinematic body keeps the plant from
        // falling between the checks.
        plant.transform.position = new Vector3(-0.85f, -4.99f, 0f);
        m_f.Host.RunFrames(3);
        Assert.Contains(plant, Manager.things);
        plant.transform.position = new Vector3(-0.85f, -5.01f, 0f);
        m_f.Host.RunFrames(3);
        Assert.DoesNotContain(plant, Manager.things);
        Assert.True(plant.done);
        // The shelf's screws are still in, so other things remain listed and the level cannot be
        // won yet.
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void CountingAPartNoLongerListedRemovesNothingButAnEmptyListStillWins()
    {
        new ThaoOcVitSolution().Solve(m_f.Driver);
        Assert.Empty(Manager.things);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // The shell ignores a second "win_game" while its result shows: a fresh manager list shows the call.
        var stray = Part("Books");
        var other = new GameObject("Other").AddComponent<ThaoOcVit_Thing>();
        Manager.things.Add(other);
        Manager.CheckWinTOV(stray);
        // Removing a part that is not listed must leave the other entry alone.
        Assert.Single(Manager.things);
        Manager.things.Clear();
        bool raised = false;
        void OnWin() => raised = true;
        EventHandler.RegisterEvent(EventID.m_win_game, OnWin);
        // The same call with an empty list still raises the win event, because the check looks at
        // what is left and not at whether anything was removed.
        Manager.CheckWinTOV(stray);
        m_f.Host.RunRealSeconds(1.2);
        // The handler is taken off again so that it does not stay registered after the test.
        EventHandler.UnregisterEvent(EventID.m_win_game, OnWin);
        Assert.True(raised);
    }

    [Fact]
    public void TheTurningSoundNeverStartsWhileAnotherPooledSoundPlays()
    {
        var screw = Part("Grille").screw[0];
        bool Turning() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == screw.screw);
        Hold(screw, 20);
        // Background music is still playing in the sound pool at this point, which keeps the
        // turning sound silent although the screw is turning.
        Assert.False(Turning());
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        // Gives the stopped music time to leave the pool before the screw is held again.
        m_f.Host.RunRealSeconds(1);
        Vector3 at = screw.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Host.RunFrames(5);
        Assert.True(Turning());
        m_f.Driver.Release();
    }
}
