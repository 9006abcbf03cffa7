namespace Brevanollo.Content;

/// <summary>
/// The game's sounds, written by the synthesiser the first time each is asked for and kept. Names are
/// lower case: pick, drop, snap, correct, wrong, pop, tap, click, whoosh, paper_rustle, paper_touch,
/// paper_down, scrape, slide, spray, water, ding, coin, perfect, win, buzz, bubbles, rumble, creak, bark, cluck,
/// shaver, rip, bonk, thud, squeak, clang, meow, glass_break, bounce, music_1, music_2, pop_small, pop_low, snip,
/// swat, squish, tick, tock, alarm, motor, static, roar, munch, sigh, squeal, tear, shatter, footsteps, metal,
/// ratchet, bird (the two music tracks, slide (a thing being slid), buzz (an insect's drone), shaver (an electric
/// razor's hum), bubbles, rumble and rip (sounds held while something goes on), tick and tock (a clock ticking),
/// motor (a small machine running), static (a television's noise), roar (an engine's roar), munch (a chewing) and
/// footsteps (a steady walk) loop without a seam).
/// </summary>
public static class SoundCatalogue
{
    private const int Rate = 22050;

    private static readonly Dictionary<string, Func<AudioClip>> s_builders = new(StringComparer.OrdinalIgnoreCase)
    {
        ["pick"] = Pick,
        ["drop"] = Drop,
        ["snap"] = Snap,
        ["correct"] = Correct,
        ["wrong"] = Wrong,
        ["pop"] = Pop,
        ["tap"] = Tap,
        ["click"] = Click,
        ["whoosh"] = Whoosh,
        ["paper_rustle"] = PaperRustle,
        ["paper_touch"] = PaperTouch,
        ["paper_down"] = PaperDown,
        ["scrape"] = Scrape,
        ["slide"] = Slide,
        ["spray"] = Spray,
        ["buzz"] = Buzz,
        ["water"] = Water,
        ["ding"] = Ding,
        ["coin"] = Coin,
        ["perfect"] = Perfect,
        ["win"] = Win,
        ["meow"] = Meow,
        ["glass_break"] = GlassBreak,
        ["bounce"] = Bounce,
        ["shaver"] = Shaver,
        ["bubbles"] = Bubbles,
        ["rumble"] = Rumble,
        ["creak"] = Creak,
        ["bark"] = Bark,
        ["cluck"] = Cluck,
        ["rip"] = Rip,
        ["bonk"] = Bonk,
        ["thud"] = Thud,
        ["squeak"] = Squeak,
        ["clang"] = Clang,
        ["music_1"] = Music1,
        ["music_2"] = Music2,
        ["pop_small"] = PopSmall,
        ["pop_low"] = PopLow,
        ["snip"] = Snip,
        ["swat"] = Swat,
        ["squish"] = Squish,
        ["tick"] = Tick,
        ["tock"] = Tock,
        ["alarm"] = Alarm,
        ["motor"] = Motor,
        ["static"] = Static,
        ["roar"] = Roar,
        ["munch"] = Munch,
        ["sigh"] = Sigh,
        ["squeal"] = Squeal,
        ["tear"] = Tear,
        ["shatter"] = Shatter,
        ["footsteps"] = Footsteps,
        ["metal"] = Metal,
        ["ratchet"] = Ratchet,
        ["bird"] = Bird,
    };

    private static readonly Dictionary<string, AudioClip> s_clips = new(StringComparer.OrdinalIgnoreCase);
    private static readonly object s_lock = new();

    public static IReadOnlyCollection<string> Names => s_builders.Keys;

    /// <summary>Names of the clips meant to loop.</summary>
    public static IReadOnlyList<string> MusicNames { get; } = ["music_1", "music_2"];

    public static bool Contains(string name) => s_builders.ContainsKey(name);

    /// <summary>The clip of that name, made on first use; null (with a warning) for a name the catalogue does not have.</summary>
    public static AudioClip? Get(string name)
    {
        lock (s_lock)
        {
            if (s_clips.TryGetValue(name, out var clip))
                return clip;
            if (!s_builders.TryGetValue(name, out var build))
            {
                Debug.LogWarning($"No sound named '{name}'.");
                return null;
            }
            clip = build();
            clip.name = name.ToLowerInvariant();
            s_clips[name] = clip;
            return clip;
        }
    }

    /// <summary>Forgets the made clips (they are made again on the next use).</summary>
    public static void Clear()
    {
        lock (s_lock)
            s_clips.Clear();
    }

    private static SynthBuffer Buffer(float seconds, int seed) => new(seconds, Rate, seed);

    private static AudioClip Meow() => Buffer(0.6f, 40)
        .Tone(0f, 0.22f, 520f, 860f, Wave.Saw, 0.35f, new Envelope(0.04f, 0.05f, 0.8f, 0.02f))
        .Tone(0.2f, 0.36f, 860f, 480f, Wave.Saw, 0.35f, new Envelope(0.01f, 0.1f, 0.7f, 0.12f))
        .Tone(0f, 0.22f, 1040f, 1720f, Wave.Sine, 0.2f, new Envelope(0.04f, 0.05f, 0.8f, 0.02f))
        .Tone(0.2f, 0.36f, 1720f, 960f, Wave.Sine, 0.2f, new Envelope(0.01f, 0.1f, 0.7f, 0.12f))
        .Normalize(0.7f).ToClip("meow");

    private static AudioClip GlassBreak() => Buffer(0.6f, 41)
        .Noise(0f, 0.08f, 0.9f, Envelope.Pluck(0.08f), 2500f, 10000f)
        .Crackle(0f, 0.4f, 25, 0.7f, 3000f, 10000f)
        .Tone(0.02f, 0.3f, 3200f, 3100f, Wave.Sine, 0.25f, Envelope.Pluck(0.28f))
        .Tone(0.09f, 0.35f, 4100f, 4000f, Wave.Sine, 0.2f, Envelope.Pluck(0.33f))
        .Tone(0.16f, 0.3f, 2600f, 2550f, Wave.Sine, 0.2f, Envelope.Pluck(0.28f))
        .Normalize(0.7f).ToClip("glass_break");

    private static AudioClip Bounce() => Buffer(0.25f, 42)
        .Tone(0f, 0.22f, 150f, 380f, Wave.Sine, 0.8f, Envelope.Pluck(0.2f))
        .Tone(0f, 0.04f, 90f, 70f, Wave.Triangle, 0.5f, Envelope.Pluck(0.04f))
        .Normalize(0.7f).ToClip("bounce");

    private static AudioClip Pick() => Buffer(0.12f, 1)
        .Tone(0f, 0.1f, 500f, 900f, Wave.Sine, 0.8f, Envelope.Pluck(0.09f))
        .Noise(0f, 0.02f, 0.2f, Envelope.Pluck(0.02f), 2000f, 8000f)
        .Normalize(0.7f).ToClip("pick");

    private static AudioClip Drop() => Buffer(0.16f, 2)
        .Tone(0f, 0.14f, 420f, 180f, Wave.Sine, 0.8f, Envelope.Pluck(0.13f))
        .Noise(0f, 0.04f, 0.3f, Envelope.Pluck(0.04f), 100f, 1500f)
        .Normalize(0.7f).ToClip("drop");

    private static AudioClip Snap() => Buffer(0.14f, 3)
        .Noise(0f, 0.015f, 0.8f, Envelope.Pluck(0.015f), 1500f, 9000f)
        .Tone(0.005f, 0.12f, 1200f, 900f, Wave.Triangle, 0.5f, Envelope.Pluck(0.1f))
        .Normalize(0.75f).ToClip("snap");

    private static AudioClip Correct() => Buffer(0.4f, 4)
        .Note(0f, 0.16f, "E5", Wave.Triangle, 0.6f, Envelope.Pluck(0.15f))
        .Note(0.1f, 0.28f, "B5", Wave.Triangle, 0.6f, Envelope.Pluck(0.26f))
        .Note(0.1f, 0.28f, "E6", Wave.Sine, 0.25f, Envelope.Pluck(0.26f))
        .Normalize(0.75f).ToClip("correct");

    private static AudioClip Wrong() => Buffer(0.4f, 5)
        .Tone(0f, 0.16f, 220f, 200f, Wave.Square, 0.45f, new Envelope(0.005f, 0.05f, 0.6f, 0.04f))
        .Tone(0.18f, 0.2f, 180f, 150f, Wave.Square, 0.45f, new Envelope(0.005f, 0.05f, 0.6f, 0.06f))
        .Normalize(0.6f).ToClip("wrong");

    private static AudioClip Pop() => Buffer(0.1f, 6)
        .Tone(0f, 0.08f, 300f, 1100f, Wave.Sine, 0.9f, Envelope.Pluck(0.07f))
        .Noise(0f, 0.01f, 0.5f, Envelope.Pluck(0.01f), 500f, 6000f)
        .Normalize(0.8f).ToClip("pop");

    private static AudioClip Tap() => Buffer(0.06f, 7)
        .Noise(0f, 0.01f, 0.7f, Envelope.Pluck(0.01f), 800f, 5000f)
        .Tone(0f, 0.05f, 900f, 700f, Wave.Sine, 0.4f, Envelope.Pluck(0.04f))
        .Normalize(0.6f).ToClip("tap");

    private static AudioClip Click() => Buffer(0.05f, 8)
        .Tone(0f, 0.035f, 1800f, 1400f, Wave.Square, 0.4f, Envelope.Pluck(0.03f))
        .Normalize(0.55f).ToClip("click");

    private static AudioClip Whoosh() => Buffer(0.45f, 9)
        .Noise(0f, 0.42f, 0.9f, new Envelope(0.15f, 0.1f, 0.6f, 0.17f), 200f, 600f, 900f, 4000f)
        .Normalize(0.7f).ToClip("whoosh");

    private static AudioClip PaperRustle() => Buffer(0.5f, 10)
        .Noise(0f, 0.48f, 0.25f, new Envelope(0.05f, 0.1f, 0.7f, 0.15f), 1500f, 7000f)
        .Crackle(0f, 0.45f, 18, 0.6f, 2000f, 9000f)
        .Normalize(0.6f).ToClip("paper_rustle");

    private static AudioClip PaperTouch() => Buffer(0.15f, 11)
        .Crackle(0f, 0.12f, 5, 0.7f, 2000f, 9000f)
        .Noise(0f, 0.1f, 0.2f, Envelope.Pluck(0.1f), 1500f, 6000f)
        .Normalize(0.55f).ToClip("paper_touch");

    private static AudioClip PaperDown() => Buffer(0.2f, 12)
        .Noise(0f, 0.18f, 0.7f, Envelope.Pluck(0.17f), 300f, 3000f)
        .Crackle(0f, 0.08f, 4, 0.4f, 2000f, 8000f)
        .Normalize(0.6f).ToClip("paper_down");

    private static AudioClip Scrape() => Buffer(0.5f, 13)
        .Noise(0f, 0.48f, 0.6f, new Envelope(0.03f, 0.05f, 0.8f, 0.1f), 600f, 2500f)
        .Crackle(0f, 0.45f, 30, 0.5f, 1000f, 4000f)
        .Tone(0f, 0.48f, 160f, 140f, Wave.Saw, 0.15f, new Envelope(0.03f, 0.05f, 0.8f, 0.1f))
        .Normalize(0.6f).ToClip("scrape");

    /// <summary>A soft, even rub of a thing slid over a surface; no fade at either end, so it loops without a seam.</summary>
    private static AudioClip Slide() => Buffer(0.8f, 22)
        .Noise(0f, 0.8f, 0.5f, new Envelope(0f, 0f, 1f, 0f), 250f, 1400f)
        .Crackle(0f, 0.8f, 12, 0.12f, 800f, 2500f)
        .Normalize(0.35f).ToClip("slide");

    /// <summary>A thin insect drone; whole periods of both tones and no fades, so it loops without a seam.</summary>
    private static AudioClip Buzz() => Buffer(0.5f, 23)
        .Tone(0f, 0.5f, 520f, Wave.Saw, 0.5f, new Envelope(0f, 0f, 1f, 0f))
        .Tone(0f, 0.5f, 780f, Wave.Triangle, 0.25f, new Envelope(0f, 0f, 1f, 0f))
        .Normalize(0.3f).ToClip("buzz");

    private static AudioClip Spray() => Buffer(0.6f, 14)
        .Noise(0f, 0.58f, 0.9f, new Envelope(0.03f, 0.1f, 0.75f, 0.12f), 3000f, 10000f)
        .Normalize(0.55f).ToClip("spray");

    private static AudioClip Water()
    {
        var b = Buffer(0.8f, 15).Noise(0f, 0.78f, 0.35f, new Envelope(0.1f, 0.1f, 0.7f, 0.2f), 200f, 1800f);
        float[] at = [0.05f, 0.17f, 0.26f, 0.4f, 0.52f, 0.63f];
        for (int i = 0; i < at.Length; i++)
            b.Tone(at[i], 0.06f, 500f + 90f * i, 1300f + 120f * i, Wave.Sine, 0.4f, Envelope.Pluck(0.055f));
        return b.Normalize(0.6f).ToClip("water");
    }

    private static AudioClip Ding() => Buffer(1.0f, 16)
        .Note(0f, 0.95f, "A5", Wave.Sine, 0.7f, new Envelope(0.002f, 0.9f, 0f, 0.05f))
        .Note(0f, 0.6f, "E7", Wave.Sine, 0.15f, new Envelope(0.002f, 0.55f, 0f, 0.05f))
        .Normalize(0.7f).ToClip("ding");

    private static AudioClip Coin() => Buffer(0.35f, 17)
        .Note(0f, 0.08f, "B5", Wave.Square, 0.35f, Envelope.Pluck(0.07f))
        .Note(0.07f, 0.26f, "E6", Wave.Square, 0.35f, Envelope.Pluck(0.25f))
        .Normalize(0.6f).ToClip("coin");

    private static AudioClip Perfect()
    {
        var b = Buffer(0.7f, 18);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
            b.Note(i * 0.09f, 0.35f, notes[i], Wave.Triangle, 0.5f, Envelope.Pluck(0.33f));
        return b.Normalize(0.75f).ToClip("perfect");
    }

    private static AudioClip Win()
    {
        var b = Buffer(1.8f, 19);
        (float at, float len, string note)[] melody =
            [(0f, 0.14f, "C5"), (0.14f, 0.14f, "E5"), (0.28f, 0.14f, "G5"), (0.42f, 0.3f, "C6"), (0.75f, 0.14f, "A5"), (0.9f, 0.85f, "C6")];
        foreach (var (at, len, note) in melody)
        {
            b.Note(at, len, note, Wave.Square, 0.3f, new Envelope(0.005f, 0.1f, 0.5f, 0.08f));
            b.Note(at, len, note, Wave.Triangle, 0.3f, new Envelope(0.005f, 0.1f, 0.6f, 0.08f));
        }
        b.Note(0.9f, 0.85f, "E5", Wave.Triangle, 0.25f, Envelope.Pad(0.01f, 0.3f));
        b.Note(0.9f, 0.85f, "G4", Wave.Triangle, 0.25f, Envelope.Pad(0.01f, 0.3f));
        return b.Normalize(0.8f).ToClip("win");
    }

    /// <summary>The even roar of an engine; no fade at either end, so it loops without a seam.</summary>
    private static AudioClip Roar() => Buffer(1.0f, 23)
        .Noise(0f, 1.0f, 0.8f, new Envelope(0f, 0f, 1f, 0f), 40f, 380f)
        .Tone(0f, 1.0f, 55f, 55f, Wave.Saw, 0.25f, new Envelope(0f, 0f, 1f, 0f))
        .Normalize(0.45f).ToClip("roar");

    /// <summary>Small bites at an even pace, one second long, made to loop.</summary>
    private static AudioClip Munch()
    {
        var b = Buffer(1.0f, 24);
        for (int i = 0; i < 4; i++)
            b.Crackle(i * 0.25f + 0.02f, 0.12f, 6, 0.7f, 900f, 5000f)
             .Noise(i * 0.25f, 0.1f, 0.4f, Envelope.Pluck(0.09f), 300f, 2500f);
        return b.Normalize(0.5f).ToClip("munch");
    }

    /// <summary>A falling, breathy "ahh" of relief.</summary>
    private static AudioClip Sigh() => Buffer(0.9f, 25)
        .Tone(0f, 0.85f, 330f, 220f, Wave.Triangle, 0.5f, new Envelope(0.08f, 0.2f, 0.6f, 0.3f))
        .Tone(0f, 0.85f, 660f, 440f, Wave.Sine, 0.15f, new Envelope(0.08f, 0.2f, 0.6f, 0.3f))
        .Noise(0f, 0.85f, 0.25f, new Envelope(0.05f, 0.2f, 0.5f, 0.3f), 700f, 3000f)
        .Normalize(0.6f).ToClip("sigh");

    /// <summary>A short squeak of a turning valve.</summary>
    private static AudioClip Squeal() => Buffer(0.2f, 26)
        .Tone(0f, 0.18f, 900f, 1300f, Wave.Square, 0.3f, new Envelope(0.01f, 0.05f, 0.6f, 0.06f))
        .Tone(0f, 0.18f, 1800f, 2600f, Wave.Sine, 0.15f, new Envelope(0.01f, 0.05f, 0.6f, 0.06f))
        .Normalize(0.45f).ToClip("squeal");

    /// <summary>Paper torn off in one pull.</summary>
    private static AudioClip Tear() => Buffer(0.4f, 27)
        .Noise(0f, 0.38f, 0.6f, new Envelope(0.01f, 0.1f, 0.7f, 0.12f), 1200f, 8000f, 2500f, 9000f)
        .Crackle(0f, 0.35f, 40, 0.7f, 2000f, 9000f)
        .Normalize(0.65f).ToClip("tear");
    /// <summary>An electric razor's hum; loops without a seam.</summary>
    private static AudioClip Shaver() => Buffer(0.5f, 30)
        .Tone(0f, 0.5f, 120f, Wave.Saw, 0.5f, new Envelope(0f, 0f, 1f, 0f))
        .Tone(0f, 0.5f, 240f, Wave.Square, 0.15f, new Envelope(0f, 0f, 1f, 0f))
        .Noise(0f, 0.5f, 0.15f, new Envelope(0f, 0f, 1f, 0f), 2000f, 6000f)
        .Normalize(0.35f).ToClip("shaver");

    /// <summary>Soft foam being spread: little pops over a wet rub; loops without a seam.</summary>
    private static AudioClip Bubbles()
    {
        var b = Buffer(0.6f, 31).Noise(0f, 0.6f, 0.25f, new Envelope(0f, 0f, 1f, 0f), 300f, 2200f);
        float[] at = [0.03f, 0.12f, 0.2f, 0.31f, 0.38f, 0.47f];
        for (int i = 0; i < at.Length; i++)
            b.Tone(at[i], 0.05f, 700f + 110f * (i % 3), 1500f + 150f * (i % 2), Wave.Sine, 0.35f, Envelope.Pluck(0.045f));
        return b.Normalize(0.45f).ToClip("bubbles");
    }

    /// <summary>A low earthquake rumble; loops without a seam.</summary>
    private static AudioClip Rumble() => Buffer(1.2f, 32)
        .Noise(0f, 1.2f, 0.9f, new Envelope(0f, 0f, 1f, 0f), 30f, 160f)
        .Tone(0f, 1.2f, 42f, 38f, Wave.Triangle, 0.3f, new Envelope(0f, 0f, 1f, 0f))
        .Normalize(0.6f).ToClip("rumble");

    /// <summary>A wooden creak.</summary>
    private static AudioClip Creak() => Buffer(0.6f, 33)
        .Tone(0f, 0.55f, 260f, 330f, Wave.Saw, 0.4f, new Envelope(0.05f, 0.1f, 0.7f, 0.15f))
        .Crackle(0f, 0.55f, 40, 0.35f, 600f, 2500f)
        .Normalize(0.5f).ToClip("creak");

    /// <summary>A dog's bark: two short barks.</summary>
    private static AudioClip Bark() => Buffer(0.45f, 34)
        .Tone(0f, 0.12f, 520f, 300f, Wave.Saw, 0.7f, new Envelope(0.005f, 0.04f, 0.6f, 0.05f))
        .Noise(0f, 0.1f, 0.35f, Envelope.Pluck(0.09f), 400f, 2500f)
        .Tone(0.2f, 0.14f, 560f, 280f, Wave.Saw, 0.7f, new Envelope(0.005f, 0.04f, 0.6f, 0.06f))
        .Noise(0.2f, 0.1f, 0.35f, Envelope.Pluck(0.09f), 400f, 2500f)
        .Normalize(0.7f).ToClip("bark");

    /// <summary>A startled hen: a quick run of clucks.</summary>
    private static AudioClip Cluck()
    {
        var b = Buffer(0.5f, 35);
        for (int i = 0; i < 4; i++)
            b.Tone(i * 0.1f, 0.06f, 900f - 40f * i, 650f, Wave.Square, 0.4f, Envelope.Pluck(0.055f));
        b.Tone(0.4f, 0.09f, 1100f, 1400f, Wave.Triangle, 0.5f, Envelope.Pluck(0.08f));
        return b.Normalize(0.6f).ToClip("cluck");
    }

    /// <summary>Paper or tape torn slowly from a surface; loops without a seam.</summary>
    private static AudioClip Rip() => Buffer(0.5f, 36)
        .Crackle(0f, 0.5f, 70, 0.7f, 1500f, 8000f)
        .Noise(0f, 0.5f, 0.3f, new Envelope(0f, 0f, 1f, 0f), 1200f, 5000f)
        .Normalize(0.5f).ToClip("rip");

    /// <summary>A hit on a head: a hollow knock with a falling tone.</summary>
    private static AudioClip Bonk() => Buffer(0.3f, 37)
        .Tone(0f, 0.25f, 500f, 180f, Wave.Sine, 0.9f, Envelope.Pluck(0.22f))
        .Noise(0f, 0.03f, 0.5f, Envelope.Pluck(0.03f), 500f, 4000f)
        .Normalize(0.75f).ToClip("bonk");

    /// <summary>A dull blow on wood or earth.</summary>
    private static AudioClip Thud() => Buffer(0.25f, 38)
        .Tone(0f, 0.2f, 140f, 60f, Wave.Sine, 0.9f, Envelope.Pluck(0.18f))
        .Noise(0f, 0.06f, 0.5f, Envelope.Pluck(0.06f), 80f, 900f)
        .Normalize(0.75f).ToClip("thud");

    /// <summary>A mouse's squeak.</summary>
    private static AudioClip Squeak() => Buffer(0.2f, 39)
        .Tone(0f, 0.16f, 2200f, 3000f, Wave.Sine, 0.6f, new Envelope(0.01f, 0.05f, 0.6f, 0.05f))
        .Normalize(0.5f).ToClip("squeak");

    /// <summary>Metal struck by a hammer.</summary>
    private static AudioClip Clang() => Buffer(0.5f, 40)
        .Tone(0f, 0.45f, 1250f, 1200f, Wave.Triangle, 0.5f, Envelope.Pluck(0.4f))
        .Tone(0f, 0.3f, 3100f, 3000f, Wave.Sine, 0.25f, Envelope.Pluck(0.25f))
        .Noise(0f, 0.02f, 0.6f, Envelope.Pluck(0.02f), 1500f, 9000f)
        .Normalize(0.7f).ToClip("clang");

    /// <summary>Four bars at 112 beats a minute: bass, chords and a light melody that fits a loop.</summary>
    private static AudioClip Music1() => Song("music_1", 112f,
        [["C3", "E4", "G4"], ["A2", "C4", "E4"], ["F2", "A3", "C4"], ["G2", "B3", "D4"]],
        ["E5", "G5", "A5", "G5", "E5", "D5", "C5", "D5", "E5", "C5", "A4", "C5", "D5", "B4", "G4", "B4"], 20);

    /// <summary>Four bars at 96 beats a minute in a calmer mood.</summary>
    private static AudioClip Music2() => Song("music_2", 96f,
        [["D3", "F4", "A4"], ["Bb2", "D4", "F4"], ["F2", "A3", "C4"], ["C3", "E4", "G4"]],
        ["A4", "", "D5", "C5", "A4", "", "F4", "G4", "A4", "", "C5", "A4", "G4", "", "E4", ""], 21);

    private static AudioClip Song(string name, float bpm, string[][] chords, string[] melody, int seed)
    {
        float beat = 60f / bpm;
        float bar = beat * 4f;
        var b = new SynthBuffer(bar * chords.Length, Rate, seed);
        for (int c = 0; c < chords.Length; c++)
        {
            float t0 = c * bar;
            var chord = chords[c];
            for (int k = 0; k < 4; k++)
                b.Note(t0 + k * beat, beat * 0.9f, chord[0], Wave.Triangle, 0.45f, new Envelope(0.01f, 0.15f, 0.5f, 0.06f));
            for (int k = 0; k < 2; k++)
                foreach (var n in chord.Skip(1))
                    b.Note(t0 + (k * 2 + 1) * beat, beat * 0.8f, n, Wave.Sine, 0.18f, new Envelope(0.01f, 0.2f, 0.4f, 0.08f));
            for (int k = 0; k < 8; k++)
                b.Noise(t0 + k * beat * 0.5f, 0.03f, k % 2 == 0 ? 0.12f : 0.06f, Envelope.Pluck(0.03f), 6000f, 10000f);
        }
        float step = bar * chords.Length / melody.Length;
        for (int i = 0; i < melody.Length; i++)
            if (melody[i].Length > 0)
                b.Note(i * step, step * 0.85f, melody[i], Wave.Square, 0.12f, new Envelope(0.01f, 0.08f, 0.6f, 0.06f));
        return b.Normalize(0.6f).ToClip(name);
    }

    private static AudioClip PopSmall() => Buffer(0.08f, 23)
        .Tone(0f, 0.06f, 500f, 1600f, Wave.Sine, 0.8f, Envelope.Pluck(0.05f))
        .Noise(0f, 0.008f, 0.6f, Envelope.Pluck(0.008f), 1500f, 8000f)
        .Normalize(0.75f).ToClip("pop_small");

    private static AudioClip PopLow() => Buffer(0.12f, 24)
        .Tone(0f, 0.1f, 200f, 700f, Wave.Sine, 0.9f, Envelope.Pluck(0.08f))
        .Noise(0f, 0.012f, 0.5f, Envelope.Pluck(0.012f), 300f, 4000f)
        .Normalize(0.8f).ToClip("pop_low");

    private static AudioClip Snip() => Buffer(0.16f, 25)
        .Noise(0f, 0.03f, 0.8f, Envelope.Pluck(0.025f), 3000f, 9000f)
        .Noise(0.07f, 0.04f, 0.9f, Envelope.Pluck(0.035f), 2500f, 9000f)
        .Tone(0.07f, 0.05f, 2400f, 1800f, Wave.Triangle, 0.25f, Envelope.Pluck(0.04f))
        .Normalize(0.65f).ToClip("snip");

    private static AudioClip Swat() => Buffer(0.18f, 26)
        .Noise(0f, 0.16f, 1f, Envelope.Pluck(0.12f), 200f, 3500f)
        .Tone(0f, 0.08f, 180f, 70f, Wave.Sine, 0.8f, Envelope.Pluck(0.07f))
        .Normalize(0.85f).ToClip("swat");

    private static AudioClip Squish() => Buffer(0.22f, 27)
        .Noise(0f, 0.2f, 0.7f, new Envelope(0.005f, 0.15f, 0.1f, 0.04f), 300f, 1800f)
        .Tone(0f, 0.18f, 420f, 120f, Wave.Triangle, 0.4f, Envelope.Pluck(0.16f))
        .Normalize(0.6f).ToClip("squish");

    /// <summary>One tick every half second; the clip is one second long and loops.</summary>
    private static AudioClip Tick() => Buffer(1f, 28)
        .Noise(0f, 0.012f, 0.8f, Envelope.Pluck(0.01f), 2500f, 8000f)
        .Tone(0f, 0.02f, 3200f, Wave.Sine, 0.3f, Envelope.Pluck(0.015f))
        .Noise(0.5f, 0.012f, 0.6f, Envelope.Pluck(0.01f), 2000f, 7000f)
        .Tone(0.5f, 0.02f, 2600f, Wave.Sine, 0.3f, Envelope.Pluck(0.015f))
        .Normalize(0.5f).ToClip("tick");

    /// <summary>A deeper tick-tock for a second clock; loops.</summary>
    private static AudioClip Tock() => Buffer(1f, 29)
        .Noise(0f, 0.015f, 0.8f, Envelope.Pluck(0.012f), 900f, 4000f)
        .Tone(0f, 0.025f, 1400f, Wave.Sine, 0.35f, Envelope.Pluck(0.02f))
        .Noise(0.5f, 0.015f, 0.6f, Envelope.Pluck(0.012f), 700f, 3500f)
        .Tone(0.5f, 0.025f, 1100f, Wave.Sine, 0.35f, Envelope.Pluck(0.02f))
        .Normalize(0.5f).ToClip("tock");

    /// <summary>A bell alarm ringing for a second and a half.</summary>
    private static AudioClip Alarm()
    {
        var b = Buffer(1.5f, 30);
        for (int i = 0; i < 30; i++)
        {
            float t = i * 0.05f;
            b.Tone(t, 0.045f, i % 2 == 0 ? 2100f : 2350f, Wave.Square, 0.25f, Envelope.Pluck(0.04f));
            b.Tone(t, 0.045f, i % 2 == 0 ? 1050f : 1180f, Wave.Sine, 0.35f, Envelope.Pluck(0.04f));
        }
        return b.Fade(1.3f, 0.2f, 1f, 0f).Normalize(0.7f).ToClip("alarm");
    }

    /// <summary>An even hum with a little grit; no fade at either end, so it loops without a seam.</summary>
    private static AudioClip Motor() => Buffer(1f, 31)
        .Tone(0f, 1f, 120f, Wave.Saw, 0.35f, new Envelope(0f, 0f, 1f, 0f))
        .Tone(0f, 1f, 240f, Wave.Square, 0.12f, new Envelope(0f, 0f, 1f, 0f))
        .Noise(0f, 1f, 0.25f, new Envelope(0f, 0f, 1f, 0f), 800f, 3000f)
        .Normalize(0.4f).ToClip("motor");

    /// <summary>A television's hiss; no fade at either end, so it loops without a seam.</summary>
    private static AudioClip Static() => Buffer(1f, 32)
        .Noise(0f, 1f, 0.8f, new Envelope(0f, 0f, 1f, 0f), 400f, 9000f)
        .Crackle(0f, 1f, 40, 0.3f, 1500f, 6000f)
        .Normalize(0.35f).ToClip("static");

    /// <summary>China breaking: a crack, then shards tinkling down.</summary>
    private static AudioClip Shatter()
    {
        var b = Buffer(0.9f, 41)
            .Noise(0f, 0.12f, 1f, Envelope.Pluck(0.1f), 1500f, 10000f)
            .Crackle(0.02f, 0.6f, 40, 0.7f, 3000f, 10000f);
        for (int i = 0; i < 9; i++)
            b.Tone(0.05f + i * 0.07f, 0.08f, 2600f + 430f * (i % 4), 2400f + 430f * (i % 4), Wave.Sine, 0.25f, Envelope.Pluck(0.07f));
        return b.Normalize(0.75f).ToClip("shatter");
    }

    /// <summary>Two steps a second, heel and toe; loops without a seam.</summary>
    private static AudioClip Footsteps()
    {
        var b = Buffer(1f, 42);
        foreach (float at in new[] { 0f, 0.5f })
        {
            b.Noise(at, 0.07f, 0.8f, Envelope.Pluck(0.06f), 100f, 1200f);
            b.Tone(at, 0.06f, 110f, 70f, Wave.Sine, 0.5f, Envelope.Pluck(0.05f));
            b.Noise(at + 0.08f, 0.05f, 0.4f, Envelope.Pluck(0.04f), 300f, 2500f);
        }
        return b.Normalize(0.5f).ToClip("footsteps");
    }

    /// <summary>A metal sheet knocking against another and ringing out.</summary>
    private static AudioClip Metal() => Buffer(0.8f, 43)
        .Noise(0f, 0.03f, 0.8f, Envelope.Pluck(0.03f), 800f, 8000f)
        .Tone(0f, 0.75f, 523f, 520f, Wave.Sine, 0.5f, new Envelope(0.002f, 0.7f, 0f, 0.05f))
        .Tone(0f, 0.6f, 1390f, 1385f, Wave.Sine, 0.3f, new Envelope(0.002f, 0.55f, 0f, 0.05f))
        .Tone(0f, 0.4f, 2710f, 2700f, Wave.Sine, 0.2f, new Envelope(0.002f, 0.35f, 0f, 0.05f))
        .Normalize(0.7f).ToClip("metal");

    /// <summary>A screwdriver's ratchet: a quick run of clicks.</summary>
    private static AudioClip Ratchet()
    {
        var b = Buffer(0.4f, 44);
        for (int i = 0; i < 8; i++)
            b.Noise(i * 0.05f, 0.012f, 0.9f, Envelope.Pluck(0.01f), 2500f, 9000f)
             .Tone(i * 0.05f, 0.015f, 3400f, 2800f, Wave.Square, 0.15f, Envelope.Pluck(0.012f));
        return b.Normalize(0.55f).ToClip("ratchet");
    }

    /// <summary>A small bird's song: rising chirps and a trill.</summary>
    private static AudioClip Bird()
    {
        var b = Buffer(1.2f, 45);
        for (int i = 0; i < 3; i++)
            b.Tone(i * 0.16f, 0.1f, 2500f, 4200f, Wave.Sine, 0.6f, new Envelope(0.005f, 0.08f, 0.2f, 0.02f));
        for (int i = 0; i < 10; i++)
            b.Tone(0.6f + i * 0.045f, 0.035f, 3800f, 3300f, Wave.Sine, 0.45f, Envelope.Pluck(0.03f));
        return b.Normalize(0.6f).ToClip("bird");
    }
}
