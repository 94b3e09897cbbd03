namespace Vorle;

/// <summary>Keeps data that is wired in a scene reachable from everywhere, across scene loads.</summary>
public sealed class MonoResourceProxy : Component
{
    static MonoResourceProxy? instance;

    public AttractionViewResources attractionViewResources = null!;
    public SpinItemManager spinItemManager = null!;

    static MonoResourceProxy() => Statics.OnReset(() => instance = null);

    public static MonoResourceProxy Instance =>
        instance ?? throw new InvalidOperationException("No scene holds a MonoResourceProxy.");

    protected override void OnCreated()
    {
        instance = this;
        Scenes.Keep(Owner);
    }
}
