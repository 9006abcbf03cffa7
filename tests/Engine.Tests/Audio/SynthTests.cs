/*
 * Checks SynthBuffer without a running engine: note names to frequencies, the placing and level of
 * a tone, and repeatable noise.
 */
namespace Brevanollo.Engine.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// Semitones are counted from A4 = 440 Hz: C4 is nine below, 440 × 2^(-9/12) ≈ 261.626. Sharps
    /// and flats are both accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.626f)]
    [InlineData("F#3", 184.997f)]
    [InlineData("Bb2", 116.541f)]
    public void Note_names_give_equal_tempered_frequencies(string note, float hz)
        => Assert.Equal(hz, SynthBuffer.NoteFrequency(note), 2);

    /// <summary>
    /// An unknown letter or a missing octave must throw, not fall back to some default pitch.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("")]
    public void Unknown_note_names_are_refused(string note)
        => Assert.Throws<ArgumentException>(() => SynthBuffer.NoteFrequency(note));

    [Fact]
    public void Tone_is_shaped_by_its_envelope_and_normalized()
    {
        var b = new SynthBuffer(0.5f, 8000)
            .Tone(0.1f, 0.2f, 440f, Wave.Sine, 0.3f, Envelope.Pad(0.01f, 0.01f))
            .Normalize(0.5f);
        var clip = b.ToClip("beep");

        Assert.Equal(4000, clip.samples);
        Assert.Equal(0.5f, b.Samples.Max(Math.Abs), 3);
        // The tone covers 0.1 s to 0.3 s, which is samples 800 to 2400 at 8000 Hz; the checks
        // leave a margin of ten samples on both sides.
        Assert.All(b.Samples.Take(790), s => Assert.Equal(0f, s));
        Assert.All(b.Samples.Skip(2410), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Noise_is_deterministic_for_a_seed()
    {
        // Builds a new buffer per call, so equal results come from the seed and not from shared
        // data.
        float[] Make(int seed) => new SynthBuffer(0.1f, 8000, seed).Noise(0f, 0.1f, 1f, Envelope.Pad(), 100f, 3000f).Samples;
        Assert.Equal(Make(3), Make(3));
        Assert.NotEqual(Make(3), Make(4));
    }
}
