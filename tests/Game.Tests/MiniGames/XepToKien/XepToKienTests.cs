/*
 * Checks the ants' nest level: the ants wander until the last loose piece snaps home, then run for
 * the food, and the first one there brings the win. Pieces are carried by SnapSolutions.CarryHome
 * or by the whole XepToKienSolution, and state is read back through the XepToKien_Manager.Ins
 * singleton, so a fixture must be open first. The last theory swaps the real scene for a
 * hand-built one with a single ant, to try patrols that lead nowhere.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepToKien;

[Collection("Engine")]
public class XepToKienTests
{
    private static XepToKien_Manager Nest() => XepToKien_Manager.Ins!;

    /// <summary>
    /// ToArray takes a snapshot. A lazy query would drop pieces as they snap home, and the test
    /// still needs the remaining ones by their first index.
    /// </summary>
    private static XepToKien_DragObject[] Loose() => Nest().dragObjectArray.Where(p => !p.isSnapped).ToArray();

    [Fact]
    public void TheAntsWanderAtTheirOwnSpeedsUntilTheLastPieceSendsThemAllOff()
    {
        using var f = new LevelFixture(XepToKienScene.Name);
        var ants = Nest().antArray;
        // Copied before any piece moves: these values must survive the first two snaps unchanged,
        // and after the third every speed must lie between 0.8 and 1.
        float[] speeds = ants.Select(a => a.speed).ToArray();
        var at = ants.Select(a => a.transform.position).ToArray();
        f.Driver.Wait(0.5);
        Assert.All(Enumerable.Range(0, ants.Length), i => Assert.NotEqual(at[i], ants[i].transform.position));
        var loose = Loose();
        Assert.Equal(3, loose.Length);
        for (int i = 0; i < loose.Length - 1; i++) SnapSolutions.CarryHome(f.Driver, loose[i]);
        Assert.Equal(speeds, ants.Select(a => a.speed).ToArray());
        SnapSolutions.CarryHome(f.Driver, loose[^1]);
        Assert.All(ants, a => Assert.InRange(a.speed, 0.8f, 1f));
        Assert.All(Nest().dragObjectArray, p => Assert.False(p._collider!.enabled));
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheWinComesWhenTheFirstAntEndsItsRunToTheFoodAndStopsTheSounds()
    {
        using var f = new LevelFixture(XepToKienScene.Name);
        new XepToKienSolution().Solve(f.Driver);
        var ants = Nest().antArray;
        Assert.False(Nest().IsWin);
        Assert.True(f.Driver.WaitUntil(() => Nest().IsWin, 15));
        // The first ant has just run its last two stops: it is on the second, starting its hops (which leave x alone).
        var stop = ants[0].pos2Food!.position;
        Assert.Contains(ants, a => MathF.Abs(a.transform.position.x - stop.x) < 0.01f && MathF.Abs(a.transform.position.y - stop.y) < 0.6f);
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Nest().ant);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        // The later ants hop at the food too and call nothing further.
        f.Driver.Wait(6);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        // All ants are measured against the first ant's stop, and 0.6 leaves room for a hop in
        // progress.
        Assert.All(ants, a => Assert.True(Vector2.Distance(a.transform.position, stop) < 0.6f));
    }

    public enum PatrolKind
    {
        OnePoint,
        PointsTogether,
        NoPoint,
    }

    /// <summary>One ant of the nest, given the patrol the test names, and the ant's spot.</summary>
    private static void LoneAnt(PatrolKind kind)
    {
        // The fixture receives this method as its scene builder, so the manager and its ant exist
        // by the time the test calls Nest().
        SceneKit.Open();
        var manager = SnapSceneKit.Manager<XepToKien_Manager>("XepToKien_Manager");
        Vector3 at = new(0.5f, 0.5f, 0f);
        Transform Point(Vector3 p)
        {
            var go = new GameObject("Patrol");
            go.transform.position = p;
            return go.transform;
        }
        var ant = SceneKit.SpriteObject("Ant", "ant", at, 0.5f).AddComponent<XepToKien_Ant>();
        // PointsTogether puts one point on the ant, one 0.004 away and one about 0.006 away (0.005
        // down and 0.003 in depth), so they are distinct but too near to walk to. The default arm
        // gives NoPoint an empty array, not null.
        ant.patrolPosArray = kind switch
        {
            PatrolKind.OnePoint => new[] { Point(at) },
            PatrolKind.PointsTogether => new[] { Point(at), Point(at + new Vector3(0.004f, 0f, 0f)), Point(at + new Vector3(0f, -0.005f, 0.003f)) },
            _ => Array.Empty<Transform>(),
        };
        manager.antArray = new[] { ant };
    }

    [Theory]
    [InlineData(PatrolKind.OnePoint)]
    [InlineData(PatrolKind.PointsTogether)]
    [InlineData(PatrolKind.NoPoint)]
    public void AnAntWithoutAPointToWalkToStandsStill(PatrolKind kind)
    {
        using var f = new LevelFixture("XepToKien_Test", () => LoneAnt(kind));
        var ant = Nest().antArray[0];
        Vector3 at = ant.transform.position;
        f.Driver.Wait(1);
        // The comparison has no tolerance to speak of, so an ant creeping between the close points
        // would fail it too.
        Assert.Equal(at, ant.transform.position);
    }
}
