namespace Tidemoor.Workshop;

/// <summary>How the bot gets about: a swipe to the stop next door, the map for any other.</summary>
static class Travel
{
    const int MostMoves = 4;

    static CameraDragSnap Rig => Globals.instance.cameraSnap;

    public static bool GoTo(this Player player, IUpgradePanelModel place) =>
        player.GoTo(ParkSetup.Park.GetViewByData(place)!);

    public static bool GoTo(this Player player, AbstractAttractionAnchor stop)
    {
        for (var move = 0; move < MostMoves && player.AwaitCamera() && Rig.CurrentAnchor != stop; move++)
        {
            var stops = BusiestPark.Stops.ToList();
            var away = stops.IndexOf(stop) - stops.IndexOf(Rig.CurrentAnchor!);
            // A building site is not on the map, but it lies next to the newest attraction.
            if (Math.Abs(away) > 1)
                player.UseMap(stop.UiInterface ?? ParkSetup.Park.LastAttraction.Data);
            else
                player.Swipe(away);
        }
        if (Rig.CurrentAnchor != stop)
            player.Complain($"The camera cannot be brought from {Rig.CurrentAnchor?.Owner} to {stop.Owner}.");
        return Rig.CurrentAnchor == stop;
    }

    public static bool AwaitCamera(this Player player) => player.WaitUntil(() => !Rig.Moving && !Rig.LockSnap);

    static void UseMap(this Player player, IUpgradePanelModel place)
    {
        if (player.Open<MapPopup>(Player.Display, "Map") is { } map)
            player.Press(map.Owner, $"Visit {place.ParametersKey}");
    }
}
