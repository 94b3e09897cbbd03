namespace Vorle;

/// <summary>The one overlay that holds the developer's panels. It outlives its scene.</summary>
public sealed class DebugCanvas : Component
{
    static DebugCanvas() => Statics.OnReset(() => Instance = null);

    public static DebugCanvas? Instance { get; private set; }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ToggleQuality()
    {
        if (Owner.GetInChildren<QualityControl>(includeInactive: true)?.Owner is { } panel)
            panel.SetActive(!panel.ActiveSelf);
    }

    /// <summary>The same in the form of a host message.</summary>
    public void _ToggleQuality(string? _) => ToggleQuality();

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Scenes.Keep(Owner);
    }
}
