/*
 * Shows the upgrades of whichever booth its Data record names. OnBeginShow copies the record into
 * the properties, then passes the popup to its child parts, and only then announces the change.
 * The same window serves all booths, so each showing overwrites the last one's state.
 */
namespace Tidemoor.Visitors;

/// <summary>The window of one ticket booth: its speed, its ticket and the harbour's managers.</summary>
public sealed class PortUpgradePopup : ProviderPopup
{
    public SceneObject managerButtonsView = null!;
    public AutoResizeForPopup? autoResizeForPopup;

    public Upgradable? Speed { get; private set; }
    public Upgradable? TicketValue { get; private set; }

    /// <summary>Counted from 1, for display.</summary>
    public int BoothIndex { get; private set; } = 1;

    /// <summary>The parameter of the harbour's graph that holds what a visitor really pays at this booth.</summary>
    public string EffectiveTicketValueName { get; private set; } = "EffectiveTicketValue1";

    /// <summary>
    /// Looked up on first use, added if absent, then cached.
    /// </summary>
    public UpgradeModelDataProvider dataProvider =>
        field ??= Owner.Get<UpgradeModelDataProvider>() ?? Owner.Add(new UpgradeModelDataProvider());

    protected override void OnBeginShow(object? data, bool animated)
    {
        var booth =
            data as Data ?? throw new ArgumentException("A booth's popup needs to be told its booth.", nameof(data));
        dataProvider.Data = booth.upgradeModel;
        (Speed, TicketValue, BoothIndex) = (booth.speedUpgrader, booth.ticketUpgrader, booth.boothIndex + 1);
        // Index 1 gives "EffectiveTicketValue2" and a BoothIndex of 2. An index outside 0 to 2
        // keeps the previous name.
        EffectiveTicketValueName = booth.boothIndex switch
        {
            0 => "EffectiveTicketValue1",
            1 => "EffectiveTicketValue2",
            2 => "EffectiveTicketValue3",
            _ => EffectiveTicketValueName,
        };
        // Inactive parts are included, so those revealed later already know their popup.
        foreach (var part in Owner.GetAllInChildren<INeedPopup>(includeInactive: true))
            part.SetPopup(this);
        Announce();
        managerButtonsView.SetActive(Settings.UseManager);
        autoResizeForPopup?.FitSizePopup();
    }

    public sealed record Data(
        IUpgradePanelModel upgradeModel,
        Upgradable speedUpgrader,
        Upgradable ticketUpgrader,
        int boothIndex
    );
}
