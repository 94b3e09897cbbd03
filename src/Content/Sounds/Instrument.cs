namespace Tidemoor.Content;

/// <summary>A struck instrument: a few overtones that each ring out at their own pace.</summary>
/// <param name="Attack">Seconds to reach full level; never 0, or the note would click.</param>
/// <param name="Bend">How far above its pitch a note starts, as a fraction; below 0 it swoops up.</param>
public sealed record Instrument(float Attack, float Length, Instrument.Overtone[] Overtones, float Bend = 0)
{
    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Ring">Seconds in which it falls to about a third.</param>
    public readonly record struct Overtone(float Ratio, float Level, float Ring);

    public static Instrument Marimba { get; } =
        new(0.003f, 1.3f, [new(1, 1, 0.3f), new(3.98f, 0.22f, 0.06f), new(9.9f, 0.04f, 0.018f)]);

    /// <summary>The pair of octaves, slightly apart, beats: that is the shimmer of a pan.</summary>
    public static Instrument SteelDrum { get; } =
        new(
            0.009f,
            1.8f,
            [
                new(1, 0.8f, 0.45f),
                new(2, 0.34f, 0.38f),
                new(2.008f, 0.22f, 0.5f),
                new(3.01f, 0.16f, 0.2f),
                new(4.03f, 0.06f, 0.12f),
            ],
            0.008f
        );

    public static Instrument Bass { get; } =
        new(0.012f, 0.9f, [new(1, 1, 0.3f), new(2, 0.4f, 0.18f), new(3, 0.12f, 0.09f)]);
    public static Instrument Bell { get; } =
        new(0.002f, 0.7f, [new(1, 1, 0.15f), new(2.76f, 0.2f, 0.06f), new(5.4f, 0.05f, 0.025f)]);
    public static Instrument Conga { get; } = new(0.002f, 0.3f, [new(1, 1, 0.06f), new(1.6f, 0.3f, 0.025f)], 0.25f);
    public static Instrument Block { get; } = new(0.001f, 0.12f, [new(1, 1, 0.018f), new(2.4f, 0.25f, 0.008f)]);
    public static Instrument Bubble { get; } = new(0.004f, 0.2f, [new(1, 1, 0.04f)], -0.45f);

    /// <summary>One note in mono, by its MIDI number.</summary>
    public float[] Strike(int note)
    {
        const float Tick = 1f / Mixer.SampleRate;
        var hertz = 440 * MathF.Pow(2, (note - 69) / 12f);
        var samples = new float[(int)(Length * Mixer.SampleRate)];
        foreach (var (ratio, level, ring) in Overtones)
        {
            var (fade, settle) = (MathF.Exp(-Tick / ring), MathF.Exp(-Tick / 0.025f));
            var (phase, gain, bend) = (0f, level, Bend);
            for (var i = 0; i < samples.Length && gain > 1e-4f; i++, gain *= fade, bend *= settle)
            {
                samples[i] += gain * MathF.Sin(phase * MathF.Tau);
                phase = (phase + hertz * ratio * (1 + bend) * Tick) % 1;
            }
        }
        return Shaped(samples, Attack);
    }

    /// <summary>A puff of noise; <paramref name="brightness"/> runs from a thud near 0 to a hiss near 1.</summary>
    public static float[] Noise(float attack, float ring, float brightness, int seed)
    {
        var random = new Random(seed);
        var samples = new float[(int)((attack + 6 * ring) * Mixer.SampleRate)];
        float smooth = 0,
            smoother = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            smooth += brightness * (2 * random.NextSingle() - 1 - smooth);
            smoother += brightness * 0.6f * (smooth - smoother);
            samples[i] = (smooth - smoother) / MathF.Sqrt(brightness) * MathF.Exp(-i / (ring * Mixer.SampleRate));
        }
        return Shaped(samples, attack);
    }

    static float[] Shaped(float[] samples, float attack)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *=
                Maths.SmoothStep(0, attack * Mixer.SampleRate, i)
                * Maths.SmoothStep(samples.Length, samples.Length * 0.8f, i);
        return samples;
    }
}
