namespace Tidemoor.Engine;

/// <summary>Sums the playing sounds for the audio device. Without one, no sound is ever made.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxVoices = 24;
    const float Knee = 0.7f;

    static readonly List<Voice> voices = [];

    static Mixer() =>
        Statics.OnReset(() =>
        {
            lock (voices)
                voices.Clear();
        });

    /// <summary>Set by a host that calls <see cref="Render"/>. It belongs to the process, so it survives a restart.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a buffer of interleaved stereo. Safe on the audio thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.Ended);
        }

        // Loud moments bend smoothly towards full scale instead of clipping.
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (voices)
        {
            if (HasDevice && (voice.Loops || voices.Count < MaxVoices))
            {
                voice.Clip.Prepare();
                voices.Add(voice);
            }
            else
                voice.Ended = !voice.Loops;
        }
        return voice;
    }
}
