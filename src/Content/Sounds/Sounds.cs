/*
 * Pairs each clip's name with a function that builds its samples on a Track: notes and noises are
 * laid on, echoes follow where wanted, and Master scales the sum last. A Track wraps what passes
 * its end round to its start, so an effect's length must leave room for its last note to fade.
 * Player gives clips and two audio sources to a SoundManager, on an object that
 * StartupScenes.First puts in the first scene.
 */
using static Tidemoor.Content.Instrument;

namespace Tidemoor.Content;

/// <summary>Every sound of the game, and the object that plays them. The effects are in the key of the music.</summary>
public static class Sounds
{
    public static AudioClip Music { get; } = new("music", IslandTheme.Compose);

    public static AudioClip Button { get; } =
        new("button", () => new Track(0.2f).Play(Block, 79, 0).Play(Bubble, 72, 0, 0.6f).Master(0.36f));

    public static AudioClip Popup { get; } =
        new("popup", () => new Track(0.3f).Run(Bubble, 0, 0.07f, 1, 76, 84).Master(0.38f));

    public static AudioClip Coin { get; } =
        new(
            "coin",
            () => new Track(1).Run(Bell, 0, 0.07f, 1, 88, 93).Run(Bell, 0.16f, 0.05f, 0.35f, 96, 91, 100).Master(0.45f)
        );

    public static AudioClip UpgradeButton { get; } =
        new(
            "upgrade_button",
            () => new Track(1.45f).Run(Marimba, 0, 0.045f, 1, 72, 79, 84).Play(Bell, 96, 0.09f, 0.15f).Master(0.45f)
        );

    /// <summary>
    /// Four drum notes climb from 0 to 0.3 s. At 0.52 s the bass lands with a chord whose notes are
    /// only 0.012 s apart, so they sound as one strum, and the noise at 0.42 s leads into it.
    /// </summary>
    public static AudioClip NewWaterslide { get; } =
        new(
            "new_waterslide",
            () =>
                new Track(3.2f)
                    .Run(SteelDrum, 0, 0.1f, 1, 67, 72, 76, 79)
                    .Run(SteelDrum, 0.52f, 0.012f, 0.8f, 72, 76, 79, 84)
                    .Play(Bass, 48, 0.52f)
                    .Lay(Noise(0.12f, 0.2f, 0.5f, 1), 0.42f, 0.8f)
                    .Run(Bell, 0.7f, 0.07f, 0.3f, 91, 96, 93, 100, 96)
                    .WithAir(0.14f)
                    .Master(0.6f)
        );

    public static AudioClip NewOrnament { get; } =
        new(
            "new_ornament",
            () =>
                new Track(1.8f)
                    .Play(Bubble, 67, 0)
                    .Run(Bell, 0.08f, 0.065f, 0.8f, 79, 81, 84, 88, 91)
                    .WithAir(0.16f)
                    .Master(0.48f)
        );

    /// <summary>A peg of the wheel passing its pointer.</summary>
    public static AudioClip Tick { get; } = new("tick", () => new Track(0.15f).Play(Block, 88, 0).Master(0.26f));

    public static AudioClip Firework { get; } = new("firework", Crackle);

    /// <summary>
    /// The list is built anew on each call and kept by hand, so a new clip must be added here too.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        [Music, Button, Popup, Coin, UpgradeButton, NewWaterslide, NewOrnament, Tick, Firework];

    public static SceneObject Player()
    {
        var music = new AudioSource();
        var sfx = new AudioSource();
        var manager = new SoundManager
        {
            music = music,
            sfx = sfx,
            theme = Music,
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

    static float[] Crackle()
    {
        var track = new Track(1.3f).Play(Conga, 38, 0).Lay(Noise(0.004f, 0.14f, 0.06f, 2), 0, 1.5f);
        // The pops start at 0.2 s and follow at gaps of 0.072, 0.072 and 0.021 s in turn, as i % 3
        // pushes them off an even beat. Levels fall from 0.7 to 0.18; from i = 18 on they would be
        // negative.
        for (var i = 0; i < 14; i++)
            track.Lay(
                Noise(0.001f, 0.008f, 0.6f, i),
                0.2f + i * 0.055f + i % 3 * 0.017f,
                0.7f - i * 0.04f,
                MathF.Sin(i * 2.4f) * 0.7f
            );
        return track.Master(0.5f);
    }
}
