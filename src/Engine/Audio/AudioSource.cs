namespace Tidemoor.Engine;

/// <summary>Plays one clip that can be looped and stopped, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Mixer.Start(new Voice(this, Clip, 1, Loop));
    }

    public void Stop()
    {
        voice?.Stopping = true;
        voice = null;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Start(new Voice(this, clip, volume, false));

    protected override void OnDisabled() => Stop();
}
