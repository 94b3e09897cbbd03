namespace Tidemoor.Visitors;

/// <summary>Buys a booth's ticket levels, and at the end of each band offers the booth's evolution for a video instead.</summary>
public sealed class PortTicketUpgradeButton : UpgradeButton
{
    public TicketPortValueUpgrader? TicketUpgradable => Upgrader as TicketPortValueUpgrader;
    public bool ShowEvolveButton => TicketUpgradable is { IsEvolveLevel: true };
    public override bool UpgradeButtonEnabled => base.UpgradeButtonEnabled && !ShowEvolveButton;
    public override bool DisableButtonEnabled => base.DisableButtonEnabled && !ShowEvolveButton;
    public bool ShouldEvolve =>
        TicketUpgradable is { IsEvolveLevelEnoughRequire: true } && Mediation.IsRewardedAvailable;

    /// <summary>All that the evolution lacks is a video to watch.</summary>
    public bool EvolveRequireMoney =>
        TicketUpgradable is { IsEvolveLevelEnoughRequire: true } && !Mediation.IsRewardedAvailable;
    public bool EvolveRequireGameLevel => TicketUpgradable is { IsEvolveLevelNotEnoughRequire: true };

    // Its window's binding hands it the booth's ticket each time the window shows; being shown does nothing more.
    protected override void OnEnabled() { }

    public void Evolve()
    {
        SoundManager.Instance.PlayUpgradeButtonSound();
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.booth_evolve, OnVideoWatched);
    }

    void OnVideoWatched()
    {
        if (TicketUpgradable is not { } ticket)
            Log.Error("No upgrader");
        else if (ticket.MaxUpgraded)
            Log.Info("Nothing to upgrade");
        else
        {
            DoUpgrade();
            Analytics.OnUpgraded(0, ticket);
            ticket.SpeedUpgrader?.Evolve();
        }
    }
}
