namespace Brevanollo.Engine;

/// <summary>Shapes of oscillator.</summary>
public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>White noise (frequency ignored).</summary>
    Noise,
}

/// <summary>Attack, decay, sustain level and release of a sound, in seconds (sustain 0 to 1).</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A click-free percussive shape: quick attack, decay to silence.</summary>
    public static Envelope Pluck(float decay) => new(0.003f, decay, 0f, 0.01f);

    /// <summary>A held note: soft attack, full sustain, short release.</summary>
    public static Envelope Pad(float attack = 0.02f, float release = 0.08f) => new(attack, 0f, 1f, release);

    /// <summary>Gain at <paramref name="t"/> seconds into a sound that lasts <paramref name="duration"/>.</summary>
    public float At(float t, float duration)
    {
        if (t < 0f || t > duration)
            return 0f;
        float g;
        if (t < Attack)
            g = Attack > 0f ? t / Attack : 1f;
        else if (t < Attack + Decay)
            g = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else
            g = Sustain;
        float left = duration - t;
        if (Release > 0f && left < Release)
            g *= left / Release;
        return g;
    }
}

/// <summary>
/// A mono sample buffer that sounds are written into by code: tones with pitch sweeps, filtered noise,
/// envelopes, notes by name; then turned into an <see cref="AudioClip"/>. Every call adds to what is there.
/// </summary>
public sealed class SynthBuffer
{
    private readonly System.Random _random;

    public SynthBuffer(float seconds, int sampleRate = 22050, int seed = 1)
    {
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, (int)MathF.Ceiling(seconds * sampleRate))];
        _random = new System.Random(seed);
    }

    public int SampleRate { get; }

    public float[] Samples { get; }

    public float Duration => (float)Samples.Length / SampleRate;

    /// <summary>A tone from <paramref name="start"/> for <paramref name="duration"/> seconds, its frequency gliding exponentially.</summary>
    public SynthBuffer Tone(float start, float duration, float freqFrom, float freqTo, Wave wave, float volume, Envelope env)
    {
        int s0 = Math.Max(0, (int)(start * SampleRate));
        int count = (int)(duration * SampleRate);
        double phase = 0;
        for (int i = 0; i < count && s0 + i < Samples.Length; i++)
        {
            float t = (float)i / SampleRate;
            float u = count > 1 ? (float)i / (count - 1) : 0f;
            double f = freqFrom * Math.Pow(freqTo / freqFrom, u);
            phase += f / SampleRate;
            Samples[s0 + i] += Osc(wave, phase) * volume * env.At(t, duration);
        }
        return this;
    }

    public SynthBuffer Tone(float start, float duration, float freq, Wave wave, float volume, Envelope env)
        => Tone(start, duration, freq, freq, wave, volume, env);

    /// <summary>A note by name ("C4", "F#5", "Bb3").</summary>
    public SynthBuffer Note(float start, float duration, string note, Wave wave, float volume, Envelope env)
        => Tone(start, duration, NoteFrequency(note), wave, volume, env);

    /// <summary>
    /// Noise through a band (one-pole high-pass then low-pass, cut-offs in Hz, gliding from the first pair to the second).
    /// </summary>
    public SynthBuffer Noise(float start, float duration, float volume, Envelope env,
        float lowCutFrom, float highCutFrom, float lowCutTo, float highCutTo)
    {
        int s0 = Math.Max(0, (int)(start * SampleRate));
        int count = (int)(duration * SampleRate);
        float lp = 0f, hpIn = 0f, hpOut = 0f;
        for (int i = 0; i < count && s0 + i < Samples.Length; i++)
        {
            float u = count > 1 ? (float)i / (count - 1) : 0f;
            float lowCut = lowCutFrom + (lowCutTo - lowCutFrom) * u;
            float highCut = highCutFrom + (highCutTo - highCutFrom) * u;
            float x = (float)(_random.NextDouble() * 2 - 1);
            float aHp = Rc(lowCut);
            hpOut = aHp * (hpOut + x - hpIn);
            hpIn = x;
            float aLp = 1f - MathF.Exp(-2f * MathF.PI * highCut / SampleRate);
            lp += aLp * (hpOut - lp);
            Samples[s0 + i] += lp * volume * env.At((float)i / SampleRate, duration);
        }
        return this;
    }

    public SynthBuffer Noise(float start, float duration, float volume, Envelope env, float lowCut, float highCut)
        => Noise(start, duration, volume, env, lowCut, highCut, lowCut, highCut);

    /// <summary>Short random crackles (paper, scraping): <paramref name="count"/> clicks spread over the span.</summary>
    public SynthBuffer Crackle(float start, float duration, int count, float volume, float lowCut, float highCut)
    {
        for (int i = 0; i < count; i++)
        {
            float at = start + (float)_random.NextDouble() * duration;
            float len = 0.01f + (float)_random.NextDouble() * 0.03f;
            float v = volume * (0.4f + 0.6f * (float)_random.NextDouble());
            Noise(at, len, v, Envelope.Pluck(len), lowCut, highCut);
        }
        return this;
    }

    /// <summary>A multiplying gain ramp, for fades in and out.</summary>
    public SynthBuffer Fade(float start, float duration, float from, float to)
    {
        int s0 = Math.Max(0, (int)(start * SampleRate));
        int count = (int)(duration * SampleRate);
        for (int i = 0; i < count && s0 + i < Samples.Length; i++)
            Samples[s0 + i] *= from + (to - from) * ((float)i / Math.Max(1, count - 1));
        return this;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public SynthBuffer Normalize(float peak = 0.9f)
    {
        float max = 0f;
        foreach (float s in Samples)
            max = Math.Max(max, Math.Abs(s));
        if (max > 0f)
        {
            float k = peak / max;
            for (int i = 0; i < Samples.Length; i++)
                Samples[i] *= k;
        }
        return this;
    }

    public AudioClip ToClip(string name) => AudioClip.Create(name, Samples, 1, SampleRate);

    private float Rc(float cut)
    {
        if (cut <= 0f)
            return 1f;
        float rc = 1f / (2f * MathF.PI * cut);
        float dt = 1f / SampleRate;
        return rc / (rc + dt);
    }

    private float Osc(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => (float)Math.Sin(2 * Math.PI * p),
            Wave.Square => p < 0.5 ? 0.6f : -0.6f,
            Wave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            Wave.Saw => (float)(2 * p - 1) * 0.7f,
            _ => (float)(_random.NextDouble() * 2 - 1),
        };
    }

    /// <summary>Frequency of a note name with octave: "A4" is 440 Hz.</summary>
    public static float NoteFrequency(string note)
    {
        if (string.IsNullOrEmpty(note))
            throw new ArgumentException("Empty note name.", nameof(note));
        int[] offsets = [9, 11, 0, 2, 4, 5, 7];   // A B C D E F G from C
        char letter = char.ToUpperInvariant(note[0]);
        if (letter < 'A' || letter > 'G')
            throw new ArgumentException($"Unknown note '{note}'.", nameof(note));
        int semis = offsets[letter - 'A'];
        int i = 1;
        while (i < note.Length && (note[i] == '#' || note[i] == 'b'))
        {
            semis += note[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(note.AsSpan(i), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw new ArgumentException($"Unknown note '{note}'.", nameof(note));
        int midi = (octave + 1) * 12 + semis;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
