namespace Tidemoor.Engine;

/// <summary>Plays one clip that can be looped, paused and stopped, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool IsPlaying => voice is { Ended: false, Stopping: false, Paused: false };

    /// <summary>From the beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (voice is { Paused: true } && voice.Clip == Clip)
        {
            voice.Paused = false;
            return;
        }
        Stop();
        if (Clip is not null)
            voice = Mixer.Start(new Voice(this, Clip, 1, Loop));
    }

    public void Pause() => voice?.Paused = true;

    public void Stop()
    {
        voice?.Stopping = true;
        voice = null;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Start(new Voice(this, clip, volume, false));

    protected override void OnDisabled() => Stop();
}
