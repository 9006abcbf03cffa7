namespace Brevanollo.Engine;

/// <summary>
/// Mixes the voices that are playing into interleaved float frames for an output: linear resampling
/// by clip frequency and pitch, source volume, one-shot scale, mute and the listener's volume.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioVoice> _voices = new();

    internal void Add(AudioVoice v) => _voices.Add(v);

    /// <summary>Drops voices that ended, for outputs that never render (the null output).</summary>
    internal void Prune()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Ended || !_voices[i].Source)
                _voices.RemoveAt(i);
    }

    internal void Clear() => _voices.Clear();

    public int VoiceCount => _voices.Count;

    /// <summary>Fills <paramref name="buffer"/> with <paramref name="frames"/> frames of <paramref name="channels"/> channels (1 or 2).</summary>
    public void Render(float[] buffer, int frames, int sampleRate, int channels)
    {
        Array.Clear(buffer, 0, Math.Min(buffer.Length, frames * channels));
        float master = AudioListener.volume;
        for (int vi = _voices.Count - 1; vi >= 0; vi--)
        {
            var v = _voices[vi];
            var src = v.Source;
            if (v.Ended || !src)
            {
                _voices.RemoveAt(vi);
                continue;
            }
            if (src.IsPausedForMix || v.Delay > 0)
                continue;
            var clip = v.Clip;
            if (v.Seeked)
            {
                v.MixPosition = v.Time * clip.frequency;
                v.Seeked = false;
            }
            float gain = src.mute ? 0f : src.volume * v.VolumeScale * master;
            double step = (double)clip.frequency / sampleRate * Math.Abs(src.pitch);
            bool loop = !v.OneShot && src.loop;
            var data = clip.Data;
            int cc = clip.channels, n = clip.samples;
            double pos = v.MixPosition;
            for (int f = 0; f < frames && n > 0; f++)
            {
                if (pos >= n)
                {
                    if (!loop)
                        break;
                    pos -= n * Math.Floor(pos / n);
                }
                int i0 = (int)pos;
                int i1 = i0 + 1 < n ? i0 + 1 : loop ? 0 : i0;
                float frac = (float)(pos - i0);
                float l = data[i0 * cc] + (data[i1 * cc] - data[i0 * cc]) * frac;
                float r = cc > 1 ? data[i0 * cc + 1] + (data[i1 * cc + 1] - data[i0 * cc + 1]) * frac : l;
                if (channels == 1)
                    buffer[f] += (l + r) * 0.5f * gain;
                else
                {
                    buffer[f * 2] += l * gain;
                    buffer[f * 2 + 1] += r * gain;
                }
                pos += step;
            }
            v.MixPosition = pos;
        }
        for (int i = 0; i < frames * channels && i < buffer.Length; i++)
            buffer[i] = Math.Clamp(buffer[i], -1f, 1f);
    }
}
