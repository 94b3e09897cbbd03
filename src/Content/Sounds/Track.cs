namespace Tidemoor.Content;

/// <summary>A stereo recording that notes are laid on. What runs past its end comes round to its start, so it can loop.</summary>
public sealed class Track(float seconds)
{
    readonly float[] samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
    readonly Dictionary<(Instrument, int), float[]> struck = [];

    public Track Play(Instrument instrument, int note, float at, float level = 1, float pan = 0)
    {
        if (!struck.TryGetValue((instrument, note), out var sound))
            struck[(instrument, note)] = sound = instrument.Strike(note);
        return Lay(sound, at, level, pan);
    }

    /// <summary>Notes one after another, moving from left to right.</summary>
    public Track Run(Instrument instrument, float at, float spacing, float level, params int[] notes)
    {
        foreach (var (i, note) in notes.Index())
            Play(instrument, note, at + i * spacing, level, (i + 0.5f) / notes.Length * 0.6f - 0.3f);
        return this;
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Lay(float[] mono, float at, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var position = (int)(at * Mixer.SampleRate) * Mixer.Channels;
        foreach (var sample in mono)
        {
            position %= samples.Length;
            samples[position++] += sample * level * left;
            samples[position++] += sample * level * right;
        }
        return this;
    }

    /// <summary>Adds soft echoes that cross from ear to ear, for a sense of open air.</summary>
    public Track WithAir(float amount)
    {
        foreach (var delay in (float[])[0.043f, 0.071f, 0.113f, 0.179f, 0.293f])
        {
            // An odd distance in interleaved stereo lands on the other channel.
            var distance = (int)(delay * Mixer.SampleRate) * Mixer.Channels + 1;
            var tail = samples[^distance..];
            for (var i = samples.Length - 1; i >= 0; i--)
                samples[i] += amount * (i >= distance ? samples[i - distance] : tail[i]);
        }
        return this;
    }

    /// <summary>The finished samples, with the loudest at <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
