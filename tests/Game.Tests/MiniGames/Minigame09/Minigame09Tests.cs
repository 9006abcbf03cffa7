/*
 * Tests the sorting puzzle of minigame 9, where fruits are dragged between trays with slots. Zones
 * returns the trays in name order; the tests treat the first as the empty one and the rest as
 * filled. Drop carries a fruit by pointer and waits for it to settle, after which the tests read
 * the slots, the parent links and the done state. One test drives a zone directly through AddChild
 * and RemoveChild, without a scene.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame09;

[Collection("Engine")]
public class Minigame09Tests
{
    private static List<MG09_Dropzone> Zones()
    {
        var zones = new List<MG09_Dropzone>(Object.FindObjectsOfType<MG09_Dropzone>());
        zones.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return zones;
    }

    /// <summary>
    /// The settle time lets the glide to a slot, or back home, finish before positions are
    /// compared.
    /// </summary>
    private static void Drop(LevelFixture f, MG09_DragableItem item, Vector3 at)
        => f.Driver.Carry(item.transform.position, at, 15, hold: 0.1, settle: 0.6);

    public static TheoryData<string> Misses => new() { "full", "between", "not a zone" };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AMissedDropGoesBackToItsSlot(string where)
    {
        using var f = new LevelFixture(Minigame09Scene.Name);
        var zones = Zones();
        var item = zones[1].ListSlot[1].child!;
        Vector3 home = item.transform.position;
        // "full" aims at a tray with no free slot and "between" at the gap halfway between two
        // trays. The last case aims at a spot where a plain trigger is added below.
        Vector3 at = where switch
        {
            "full" => zones[2].transform.position,
            "between" => new Vector3(2.6f, (Minigame09Scene.ZoneY[1] + Minigame09Scene.ZoneY[2]) / 2f, 0f),
            _ => new Vector3(0f, -3.9f, 0f),
        };
        if (where == "not a zone")
        {
            var other = new GameObject("Shelf edge");
            other.transform.position = at;
            // A trigger without an MG09_Dropzone component: the fruit touches something, but
            // nothing that can take it. The frame run afterwards lets the new collider join the
            // scene before the drag.
            other.AddComponent<BoxCollider2D>().isTrigger = true;
            f.Host.RunFrame();
        }
        Drop(f, item, at);
        Assert.True((home - item.transform.position).magnitude < 1e-3f);
        Assert.Same(zones[1], item.dropzoneParent);
        Assert.Same(item, zones[1].ListSlot[1].child);
    }

    [Fact]
    public void AZoneOfTwoKindsIsNeitherPairedNorDone()
    {
        using var f = new LevelFixture(Minigame09Scene.Name);
        var zones = Zones();
        // The empty tray filled with two fruits of one kind and one of another, wherever they lie.
        var dealt = zones.Skip(1).SelectMany(z => z.ListSlot).Select(s => s.child!).ToList();
        var mixed = dealt.Where(i => i.type == 0).Take(2).Append(dealt.First(i => i.type == 1)).ToList();
        var lines = new List<string>();
        void Log(LogType type, string text, Object? context) => lines.Add(text);
        // Debug.logged is static, so the handler is removed in the finally block. Left in place,
        // it would go on collecting lines from later tests.
        Debug.logged += Log;
        try
        {
            foreach (var item in mixed) Drop(f, item, zones[0].transform.position);
        }
        finally
        {
            Debug.logged -= Log;
        }
        Assert.True(zones[0].IsFullSlot());
        // Both sides are sorted by name because only the set of fruits matters, not which slot
        // each one took.
        Assert.Equal(mixed.OrderBy(i => i.name), zones[0].ListSlot.Select(s => s.child!).OrderBy(i => i.name));
        Assert.False(zones[0].IsDone());
        Assert.DoesNotContain("Paired", lines);
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void APartlyFilledZoneIsNotDoneAndAnEmptiedOneIs()
    {
        var zone = new GameObject("zone").AddComponent<MG09_Dropzone>();
        for (int i = 0; i < 3; i++) zone.listSlots.Add(new MG09_Slot { point = new GameObject("p").transform });
        // A zone with three empty slots counts as done. One fruit makes it neither done nor full,
        // and taking that fruit out makes it done again.
        Assert.True(zone.IsDone());
        var a = new GameObject("a").AddComponent<MG09_DragableItem>();
        zone.AddChild(a, true);
        Assert.False(zone.IsDone());
        Assert.False(zone.IsFullSlot());
        zone.RemoveChild(a);
        Assert.True(zone.IsDone());
    }

    [Fact]
    public void WinIsRaisedOnceASecondAfterTheLastGlideAndTheHandLeavesWhenTheEmptyTrayIsPaired()
    {
        using var f = new LevelFixture(Minigame09Scene.Name);
        Assert.NotNull(GameObject.Find("Hand"));
        var solution = new Minigame09Solution();
        solution.Solve(f.Driver);
        // The hand must be gone by the time the solution ends, before the win is awaited.
        Assert.Null(GameObject.Find("Hand"));
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
        // IsDone also holds for an empty zone, so a tray left without fruit passes here too.
        Assert.All(Zones(), z => Assert.True(z.IsDone()));
    }
}
