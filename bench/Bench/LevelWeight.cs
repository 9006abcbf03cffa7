/*
 * Ranks levels by drawing load, using counts instead of timings. Measure plays each level through
 * LevelRun with a fresh Probe attached, whose Tick samples the live scene at the end of frames and
 * keeps the highest counts seen. Those maxima become one Weight per level. Run sorts the weights
 * by Score, then prints the table and the top three for each kind of count.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

namespace Bench;

/// <summary>
/// What a level gives the renderer to draw: plays each level's solution headless and samples, every 15th frame,
/// the visible sprites and UI graphics, the sprite masks, and the textures whose pixels the level writes while
/// it is played (brushes, wipes, painted copies). The most of each over the play is printed, heaviest first.
/// </summary>
public static class LevelWeight
{
    public sealed record Weight(int Id, string Scene, int Drawn, int Masks, int Painted)
    {
        /// <summary>
        /// A mask weighs as much as 10 drawn items and a painted texture as 50: 40 drawn, 2 masks
        /// and 1 painted give 110.
        /// </summary>
        public int Score => Drawn + 10 * Masks + 50 * Painted;
    }

    [ManualModule]
    sealed class Probe : IEngineModule
    {
        int m_frame;
        readonly Dictionary<Texture, int> m_firstCount = new();
        public int Drawn, Masks;
        public readonly HashSet<Texture> Painted = new();

        public int Order => int.MaxValue - 1;
        public void Install() => EngineLoop.Register(FramePhase.EndOfFrame, int.MaxValue - 1, Tick);
        public void Shutdown() => EngineLoop.Unregister(FramePhase.EndOfFrame, Tick);

        void Tick()
        {
            // Samples frames 15, 30, 45 and so on; something visible just between two samples is
            // missed.
            if (++m_frame % 15 != 0) return;
            int drawn = 0, masks = 0;
            foreach (var r in Brevanollo.Engine.Object.FindObjectsOfType<SpriteRenderer>())
            {
                if (!r.isActiveAndEnabled || r.sprite == null) continue;
                drawn++;
                Note(r.sprite.texture);
            }
            foreach (var g in Brevanollo.Engine.Object.FindObjectsOfType<Graphic>())
            {
                if (!g.isActiveAndEnabled) continue;
                drawn++;
                if (g is Image { sprite: { } s }) Note(s.texture);
            }
            foreach (var m in Brevanollo.Engine.Object.FindObjectsOfType<SpriteMask>())
                if (m.isActiveAndEnabled) masks++;
            // The two maxima are kept apart, so they may stem from different frames.
            Drawn = Math.Max(Drawn, drawn);
            Masks = Math.Max(Masks, masks);
        }

        void Note(Texture? t)
        {
            if (t is null) return;
            // The first sighting stores the update count as a baseline, and a later, higher count
            // marks the texture as painted: 1 then 3 does, 3 then 3 does not. Writes made before
            // the first sample therefore do not count.
            if (!m_firstCount.TryGetValue(t, out int first)) m_firstCount[t] = t.updateCount;
            else if (t.updateCount > first) Painted.Add(t);
        }
    }

    public static List<Weight> Measure(IEnumerable<LevelData> levels)
    {
        var list = new List<Weight>();
        foreach (var level in levels)
        {
            var probe = new Probe();
            var result = LevelRun.Play(level, probe: probe);
            // A level that was not won stays in the list, with the counts reached until its run
            // ended.
            if (!result.Won) Console.WriteLine($"  level {level.LevelId}: not won ({result.Failure})");
            list.Add(new Weight(level.LevelId, level.SceneReference, probe.Drawn, probe.Masks, probe.Painted.Count));
        }
        return list;
    }

    public static void Run(string[] args)
    {
        var levels = ShippedLevels.Playable().Where(l => !LevelRun.IsBonus(l)).ToList();
        var weights = Measure(levels).OrderByDescending(w => w.Score).ToList();
        Console.WriteLine("id   scene                          drawn  masks  painted  score");
        foreach (var w in weights.Take(args.Contains("all") ? weights.Count : 15))
            Console.WriteLine($"{w.Id,-4} {w.Scene,-30} {w.Drawn,5}  {w.Masks,5}  {w.Painted,7}  {w.Score,5}");
        Console.WriteLine("most drawn: " + string.Join(", ", weights.OrderByDescending(w => w.Drawn).Take(3).Select(w => $"{w.Id} ({w.Drawn})")));
        Console.WriteLine("most masks: " + string.Join(", ", weights.OrderByDescending(w => w.Masks).Take(3).Select(w => $"{w.Id} ({w.Masks})")));
        Console.WriteLine("most painted: " + string.Join(", ", weights.OrderByDescending(w => w.Painted).Take(3).Select(w => $"{w.Id} ({w.Painted})")));
    }
}
