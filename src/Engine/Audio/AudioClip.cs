namespace Tidemoor.Engine;

/// <summary>A sound, made on another thread when first needed: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    Task<float[]>? making;

    public string Name => name;

    /// <summary>Null until it has been made.</summary>
    internal float[]? Samples => making is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Starts making the sound, if that has not begun yet.</summary>
    public Task<float[]> Prepare() => making ??= Task.Run(Make);

    float[] Make()
    {
        float[] samples = [];
        Log.Guard(() => samples = synthesise(), $"Making the sound \"{name}\"");
        return samples;
    }
}
