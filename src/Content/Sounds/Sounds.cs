namespace Tidemoor.Content;

/// <summary>Every sound of the game, and the object that plays them.</summary>
public static class Sounds
{
    public static AudioClip Button { get; } = Notes("button", 0.05f, 84);
    public static AudioClip Popup { get; } = Notes("popup", 0.05f, 72, 79);
    public static AudioClip Coin { get; } = Notes("coin", 0.06f, 88, 93);
    public static AudioClip UpgradeButton { get; } = Notes("upgrade_button", 0.05f, 76, 79, 84);
    public static AudioClip NewWaterslide { get; } = Notes("new_waterslide", 0.11f, 72, 76, 79, 84, 88);
    public static AudioClip NewOrnament { get; } = Notes("new_ornament", 0.08f, 79, 84, 91);
    public static AudioClip Firework { get; } = Notes("firework", 0.04f, 96, 91, 93, 88);

    public static SceneObject Player()
    {
        AudioSource music = new();
        AudioSource sfx = new();
        var manager = new SoundManager
        {
            music = music,
            sfx = sfx,
            button = Button,
            popup = Popup,
            coin = Coin,
            upgrade_button = UpgradeButton,
            new_waterslide = NewWaterslide,
            new_ornament = NewOrnament,
            firework = Firework,
        };
        return new SceneObject("Sound").With(music, sfx, manager);
    }

    /// <summary>A run of soft struck tones, given as MIDI note numbers.</summary>
    static AudioClip Notes(string name, float spacing, params int[] notes) =>
        new(
            name,
            () =>
            {
                const int ring = Mixer.SampleRate / 3;
                var gap = (int)(spacing * Mixer.SampleRate);
                var samples = new float[(gap * notes.Length + ring) * Mixer.Channels];
                foreach (var (index, note) in notes.Index())
                {
                    var hertz = 440 * MathF.Pow(2, (note - 69) / 12f);
                    for (var i = 0; i < ring * Mixer.Channels; i++)
                    {
                        var t = (float)(i / Mixer.Channels) / Mixer.SampleRate;
                        var envelope = MathF.Min(t / 0.004f, 1) * MathF.Exp(-22 * t);
                        samples[index * gap * Mixer.Channels + i] +=
                            0.25f * envelope * MathF.Sin(MathF.Tau * hertz * t);
                    }
                }
                return samples;
            }
        );
}
