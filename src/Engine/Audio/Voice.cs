namespace Tidemoor.Engine;

/// <summary>One clip being played. The game sets its flags; the audio thread moves it along.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loop)
{
    // A change of level takes about ten milliseconds, which is what keeps it from clicking.
    const float GainStep = 100f / Mixer.SampleRate;

    int position;
    float gain = source.Mute ? 0 : volume;

    public AudioClip Clip => clip;
    public bool Loops => loop;
    public bool Stopping { get; set; }
    public bool Ended { get; set; }

    public void MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        Ended |= samples is [] || (Stopping && (gain == 0 || samples is null));
        if (Ended || samples is null)
            return;

        var wanted = source.Mute || Stopping ? 0 : volume;
        for (var i = 0; i + 1 < output.Length && !Ended; i += 2)
        {
            gain = Maths.MoveTowards(gain, wanted, GainStep);
            output[i] += samples[position] * gain;
            output[i + 1] += samples[position + 1] * gain;
            position = (position + 2) % samples.Length;
            Ended = position == 0 && !loop;
        }
    }
}
