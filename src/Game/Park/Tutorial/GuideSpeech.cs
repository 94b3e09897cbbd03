namespace Tidemoor.Park;

/// <summary>The lifeguard's speech bubble, which says in a line what the tutorial is waiting for.</summary>
public sealed class GuideSpeech : Component
{
    const float FadeSeconds = 0.3f;

    public Label label = null!;
    public AlphaGroup fade = null!;

    string key = "";

    /// <param name="seconds">How long it stays; without it, until the next line.</param>
    public void Say(string textKey, float? seconds = null)
    {
        // Showing it anew makes each line pop up, so that the player notices the change.
        Hide();
        (key, fade.Alpha) = (textKey, 1);
        Refresh();
        Owner.SetActive(true);
        if (seconds is { } stay)
            Tween.Value(1, 0, FadeSeconds, alpha => fade.Alpha = alpha).Delay(stay).For(this).OnComplete(Hide);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Owner.SetActive(false);
    }

    public void Refresh() => label.Text = T._(key);
}
