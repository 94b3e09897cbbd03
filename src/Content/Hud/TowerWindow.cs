/*
 * Builds the popup for one attraction's station upgrades and the round button that opens it. The
 * popup's heading and manager cards read from its own data provider, while each upgrade row gets
 * an UpgradeButton that finds its upgrade by field name. The button's badge and its visibility
 * follow two different providers.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The window of an attraction's station upgrades and managers, and the button that opens it.</summary>
static class TowerWindow
{
    public static SceneObject Build() =>
        Popup<UpgradePopup>(
            Keys.Upgrades_Tower,
            popup =>
                [
                    Row(
                        8,
                        Icon(null, 44).Picturing(popup.DataProvider, nameof(IUpgradePanelModel.Icon)),
                        Text(Bound(popup.DataProvider, nameof(IUpgradePanelModel.DisplayName)), 24)
                    ),
                    Entry(nameof(AttractionData.customerFrequency), Tone.Aqua),
                    Entry(nameof(AttractionData.queueCapacity), Tone.Violet),
                    Entry(nameof(AttractionData.stationCapacity), Tone.Gold),
                    ManagerCards.Section(popup.DataProvider).As(out popup.managerButtonsView),
                ],
            ribbon: Tone.Aqua,
            width: 500,
            fitting: (popup, fit) => popup.autoResizeForPopup = fit
        );

    /// <summary>
    /// The model passed in only decides whether the button is hidden, which it is at a port; the
    /// badge follows the separate provider made here.
    /// </summary>
    public static SceneObject Button(RightPanel panel, IDataProvider model)
    {
        var attraction = new ActiveAttractionDataProvider();
        // The binder stays on the button, where it still hears of gold while the badge is hidden.
        var badge = Badge();
        // The badge's binding is read again whenever gold changes, since what can be upgraded may
        // change with it.
        return RoundButton(Icons.Tower, panel.OpenUpgradePopup, HudDocks.ButtonSize, Tone.Aqua)
            .Named("Tower")
            .Holding(Footnote(Keys.Upgrades_Tower), badge)
            .With(attraction)
            .Binding(
                attraction,
                [nameof(AttractionData.HaveStationUpgradable)],
                badge,
                nameof(badge.SetActive),
                DataConverter.Type.Bool
            )
            .RefreshedOn(EventType.GoldChanged)
            .PoppingIn()
            .HiddenWhen(model, nameof(IUpgradePanelModel.IsPort));
    }

    /// <summary>
    /// The string must name a field of AttractionData, hence nameof at the callers. ListEntry also
    /// uses it as the row's element name.
    /// </summary>
    static SceneObject Entry(string upgrade, Tone tone) =>
        UpgradeWidgets.ListEntry(new UpgradeButton { upgrader = new(upgrader: upgrade) }, tone);
}
