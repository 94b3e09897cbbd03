/*
 * Shows and flips the player's switches: a tap on sound or vibration writes to Settings, then
 * UpdateBtnStatus recolours both icons from what Settings now holds. The same method runs as the
 * popup begins to show, so the icons start out matching. The low-power switch has no icon here and
 * changes the anti-aliasing at once.
 */
namespace Tidemoor.Progression;

/// <summary>Sound, vibration and the low-power mode.</summary>
public sealed class SettingPopup : Popup
{
    public Image sfxBtn = null!;
    public Image vibratorBtn = null!;
    public Color enableColor;
    public Color disableColor;

    static bool SoundOn => Settings.MusicEnabled || Settings.SfxEnabled;

    static void ApplyLowPowerMode() => Graphics.AntiAliasing = Settings.LowPowerMode ? 1 : 2;

    public void OnSfxBtnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        // One button drives both settings: if either is on, both go off; only when both are off do
        // they come on.
        Settings.MusicEnabled = Settings.SfxEnabled = !SoundOn;
        UpdateBtnStatus();
        SoundManager.Instance.ToggleOnOff();
    }

    public void OnVibratorBtnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        Settings.VibrateEnabled = !Settings.VibrateEnabled;
        UpdateBtnStatus();
    }

    public void OnLowPowerModeChanged(bool value)
    {
        Settings.LowPowerMode = value;
        ApplyLowPowerMode();
        Logger.ColorLog<SettingPopup>("Anti Aliasing {0}", Graphics.AntiAliasing);
    }

    public void OnABViewClicked() => PopupController.Instance.OpenJSONViewerPopup();

    /// <summary>The cohorts' own checks are run from the developer tools, not from here.</summary>
    public void OnABUnitTestClicked() { }

    protected override void OnBeginShow(object? data, bool animated) => UpdateBtnStatus();

    void UpdateBtnStatus()
    {
        sfxBtn.Color = SoundOn ? enableColor : disableColor;
        vibratorBtn.Color = Settings.VibrateEnabled ? enableColor : disableColor;
    }
}
