namespace Tidemoor.Presentation;

/// <summary>The look of the speed boost: a tint over the whole scene, and the park's fireworks.</summary>
public class SpeedUpEffect : Component
{
    public const string Tint = "_FinalTintColor";

    public Color normalColor = Color.White;
    public Color tintColor;
    public float transitionDuration = 0.5f;

    bool? effectEnabled;

    // A boost that runs as the scene opens comes before the park, which then lights its own fireworks.
    static WaterParkView? Park =>
        Globals.Exists && Globals.instance.waterParkViewManager is { IsShown: true } manager
            ? manager.CurrentWaterPark
            : null;

    public void SetBoost(SecuredDouble value) => OnChanged(value.Value > 1);

    public void OnChanged(bool value)
    {
        if (effectEnabled == value)
            return;
        effectEnabled = value;
        if (value)
            Enable();
        else
            Disable();
    }

    public void Enable()
    {
        Park?.ShowFireworks();
        StartFade(normalColor, tintColor, null);
    }

    public void Disable() => StartFade(tintColor, normalColor, PutOutFireworks);

    /// <summary>A new fade leaves one still running to finish.</summary>
    void StartFade(Color from, Color to, Action? done) => StartRoutine(Fade(from, to, done));

    // A boost that starts again while the last one's look is fading out keeps the fireworks it has just lit.
    void PutOutFireworks()
    {
        if (effectEnabled != true)
            Park?.HideFireworks();
    }

    IEnumerator<Wait> Fade(Color from, Color to, Action? done)
    {
        for (var seconds = 0f; seconds <= transitionDuration; seconds += Time.Delta)
        {
            Shader.Globals.SetColor(Tint, Color.Lerp(from, to, seconds));
            yield return Wait.Frame;
        }
        Shader.Globals.SetColor(Tint, to);
        done?.Invoke();
    }
}
