namespace Tidemoor.Park;

/// <summary>The lifeguard's speech bubble, which says in a line what the tutorial is waiting for.</summary>
public sealed class GuideSpeech : Component
{
    const float FadeSeconds = 0.3f;

    public Label label = null!;
    public AlphaGroup fade = null!;

    string key = "";
    float? secondsLeft;

    /// <param name="seconds">How long it stays; without it, until the next line.</param>
    public void Say(string textKey, float? seconds = null)
    {
        // Showing it anew makes each line pop up, so that the player notices the change.
        Hide();
        (key, fade.Alpha, secondsLeft) = (textKey, 1, seconds + FadeSeconds);
        Refresh();
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Refresh() => label.Text = T._(key);

    protected override void OnUpdate()
    {
        // Under a popup nobody can read it, so its time does not run.
        if (secondsLeft is not { } left || PopupController.Instance.Container.PopupCount > 0)
            return;
        secondsLeft = left -= Time.Delta;
        fade.Alpha = Maths.Clamp01(left / FadeSeconds);
        if (left <= 0)
            Hide();
    }
}
