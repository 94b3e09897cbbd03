/*
 * Routes clips to two sources, one for looping music and one for overlapping effects. Instance
 * finds the manager and keeps its object across scenes; OnCreated compares itself with that choice
 * and either applies the mute settings or destroys its own object. The named Play methods all go
 * through PlaySfx.
 */
namespace Vorle;

/// <summary>Plays the music and the effects. The first one created lasts for the whole run; later ones remove themselves.</summary>
public sealed class SoundManager : Component
{
    public AudioSource music = null!;
    public AudioSource sfx = null!;
    public AudioClip coin = null!;
    public AudioClip upgrade_button = null!;
    public AudioClip new_waterslide = null!;
    public AudioClip new_ornament = null!;
    public AudioClip firework = null!;
    public AudioClip popup = null!;
    public AudioClip button = null!;

    /// <summary>What plays from the start.</summary>
    public AudioClip? theme;

    static SoundManager? instance;

    static SoundManager() => Statics.OnReset(() => instance = null);

    public static SoundManager Instance
    {
        get
        {
            // Also true after the kept manager was destroyed, so the next read adopts another or
            // throws.
            if (instance.IsGone())
            {
                instance =
                    Scenes.Find<SoundManager>()
                    ?? throw new InvalidOperationException("No scene holds a SoundManager.");
                Scenes.Keep(instance.Owner);
            }
            return instance;
        }
    }

    /// <summary>Applies the player's two switches.</summary>
    public void ToggleOnOff()
    {
        // The settings are copied, not watched, so call this again after either switch changes.
        music.Mute = !Settings.MusicEnabled;
        sfx.Mute = !Settings.SfxEnabled;
    }

    public void PlaySfx(AudioClip? clip)
    {
        if (Exists(clip))
            sfx.PlayOneShot(clip);
    }

    public void PlayMusic(AudioClip? clip)
    {
        // A missing clip is logged and leaves the current music untouched.
        if (!Exists(clip))
            return;
        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    public void PlayButtonSound() => PlaySfx(button);

    public void PlayPopupSound() => PlaySfx(popup);

    public void PlayCoindSound() => PlaySfx(coin);

    public void PlayUpgradeButtonSound() => PlaySfx(upgrade_button);

    public void PlayNewWaterSlideSound() => PlaySfx(new_waterslide);

    public void PlayNewOrnamentSound() => PlaySfx(new_ornament);

    public void PlayFireworkSound() => PlaySfx(firework);

    protected override void OnCreated()
    {
        if (Instance == this)
            ToggleOnOff();
        else
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        // Reads the field, not Instance, so that a rejected duplicate neither starts a search nor
        // plays its theme. The null test keeps an absent theme, which is allowed, from being
        // logged as an error.
        if (instance == this && theme is not null)
            PlayMusic(theme);
    }

    /// <summary>
    /// The attribute tells the compiler that the clip is not null once this returns true.
    /// </summary>
    static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] AudioClip? clip)
    {
        if (clip is null)
            Log.Error("No audio clip!!!");
        return clip is not null;
    }
}
