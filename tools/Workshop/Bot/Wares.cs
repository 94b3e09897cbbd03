namespace Tidemoor.Workshop;

/// <summary>What the park has for sale, and in which window.</summary>
static class Wares
{
    static AttractionManager Catalogue => AttractionManager.Instance;

    /// <summary>The harbour, where there is one, and the open attractions.</summary>
    public static IUpgradePanelModel[] Places =>
        WaterParkView.SHOW_PORT ? [Catalogue.port, .. Catalogue.UnlockedAttractions] : Catalogue.UnlockedAttractions;

    public static IEnumerable<PortData.TicketBooth> OpenBooths =>
        Catalogue.port.ticketBooths.Where(booth => WaterParkView.SHOW_PORT && booth.value.Unlocked);

    public static IEnumerable<ManagerUpgradable> Managers =>
        Settings.UseManager ? Places.SelectMany(place => new[] { place.Manager1, place.Manager2, place.Manager3 }) : [];

    /// <summary>The attraction whose building site waits to be paid for.</summary>
    public static AttractionData? Unbuilt =>
        Settings.UseNewUnderContruction
        && ParkSetup.Park.CurrentUnderContructionView is not null
        && Catalogue.NextAttractionWillUnlocked is { Building: false } next
            ? next
            : null;

    /// <summary>The upgrades and decorations that the gold in hand would buy.</summary>
    public static IEnumerable<Upgradable> Affordable =>
        Catalogue
            .UnlockedAttractions.SelectMany(attraction => attraction.StationUpgradables)
            .Concat(Places.SelectMany(place => place.Ornaments.Concat(CardsOf(place))))
            .Concat(OpenBooths.Select(booth => booth.speed))
            .Concat(OpenBooths.Select(booth => booth.value).Where(ticket => !ticket.IsEvolveLevel))
            .Where(ware => ware.CanUpgrade(Settings.Gold));

    public static Upgradable[] CardsOf(IUpgradePanelModel place) => [place.Upgrader1, place.Upgrader2, place.Upgrader3];

    /// <summary>Goes to where a ware is sold, and opens the window that lists it unless it is on a card.</summary>
    public static SceneObject? FindCounter(this Player player, Upgradable ware)
    {
        var place = ware.Parent!;
        if (!player.GoTo(place))
            return null;
        if (CardsOf(place).Contains(ware))
            return Menu.Instance.ActiveUpgradePanel.Owner;
        if (place.Ornaments.Contains(ware))
            return player.Open<DecorationPopup>(Player.Display, "Decorations")?.Owner;
        if (!place.IsPort)
            return player.Open<UpgradePopup>(Player.Display, "Tower")?.Owner;

        // Every booth lists the harbour's managers.
        int booth = OpenBooths.FirstOrDefault(booth => booth.speed == ware || booth.value == ware)?.Index ?? 0;
        var model = HarbourSetup.Harbour.models[booth].portStationView.CurrentPortStationModel!;
        // The fairy may fly in between the press and its release.
        if (player.TryPress(model.Owner) && Player.Window is PortUpgradePopup window)
            return window.Owner;
        return player.Press(model.Owner) ? player.Expect<PortUpgradePopup>()?.Owner : null;
    }
}
