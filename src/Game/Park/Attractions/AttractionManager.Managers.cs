namespace Tidemoor.Park;

// What concerns all managers of the park at once.
public sealed partial class AttractionManager
{
    /// <summary>The manager boosts frozen while an ad shows.</summary>
    PD[] ps = [];

    IEnumerable<ManagerUpgradable> Managers =>
        attractions.SelectMany(a => a.ManagerUpgradables).Concat(port.ManagerUpgradables);

    public void DisableManagers()
    {
        foreach (var attraction in attractions)
            attraction.DisableManagers();
        port.DisableManagers();
    }

    public void ResumeAndPenaltyManagers(bool penalty)
    {
        foreach (var manager in Managers)
            manager.Resume();
        if (penalty)
            PenaltyManagers();
    }

    public void PenaltyManagers()
    {
        foreach (var manager in Managers)
            manager.PenaltyForTimeCheat();
    }

    // A boost loses no time while an ad is on screen.
    void OnAdShown(Mediation.AdType adType)
    {
        Logger.Log<AttractionManager>("OnAdShown");
        ps = [.. Managers.Where(m => m.IsBoosted).Select(m => new PD(m, m.BoostRemaining))];
    }

    void OnAdDismissed(Mediation.AdType adType)
    {
        Logger.Log<AttractionManager>("OnAdDismissed");
        foreach (var (manager, remaining) in ps)
            manager.EnsureRemaining(remaining);
        ps = [];
    }

    readonly record struct PD(ManagerUpgradable Manager, double Remaining);
}
