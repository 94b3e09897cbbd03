namespace Vorle;

/// <summary>Shows a scroll view's bar while it scrolls and fades it out afterwards.</summary>
public sealed class ScrollbarFader : Component
{
    public ScrollView scrollRect = null!;
    public bool showOnEnable;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 1;

    Graphic? image;
    Tween? showTeener;
    Routine? hideRoutine;
    float alpha;

    public bool Scrollable => scrollRect.Content.Size.Y > scrollRect.Viewport.Size.Y;

    public void Show()
    {
        if (image is null || !Scrollable || showTeener is { IsRunning: true })
            return;
        hideRoutine?.Stop();
        showTeener = Tween
            .Value(image.Alpha, 1, fadeInDuration, SetAlpha)
            .For(this)
            .InRealTime()
            .OnComplete(() =>
            {
                Keep();
                hideRoutine = StartRoutine(FadeOut());
            });
    }

    /// <summary>Starts the fading-out afresh.</summary>
    public void Keep() => alpha = 1;

    protected override void OnCreated()
    {
        image = scrollRect.VerticalHandle;
        scrollRect.Scrolled += OnScrolled;
        SetAlpha(0);
    }

    protected override void OnEnabled()
    {
        if (showOnEnable)
            this.WaitForNextFrame(Show);
    }

    protected override void OnDisabled()
    {
        showTeener?.Kill();
        SetAlpha(0);
    }

    void OnScrolled()
    {
        Keep();
        if (IsActiveAndEnabled && hideRoutine is not { IsRunning: true })
            Show();
    }

    /// <summary>
    /// Each frame shows the bar as opaque as it is kept, then lets it fade a step: a scroll in between keeps it at full
    /// for the next frame.
    /// </summary>
    IEnumerator<Wait> FadeOut()
    {
        while (true)
        {
            SetAlpha(alpha);
            alpha -= Time.Delta / fadeOutDuration;
            if (alpha < 0)
                break;
            yield return Wait.Frame;
        }
        SetAlpha(0);
    }

    void SetAlpha(float value) => image?.Alpha = value;
}
