namespace Tidemoor.Workshop;

/// <summary>Finds the VIP visitor, whose gift is free, and boards the yacht when it is free or worth a video.</summary>
sealed class GreetVips : Habit
{
    public static bool GiftWaits =>
        ParkSetup.Park.VipCustomerManager.VipShowing || (Moored && Settings.VipBoatFirstTime);

    static bool Moored => VipBoat.Instance is { Ready: true };

    public override bool Act(Player player)
    {
        // The first press travels to the yacht, and the second boards it.
        if (Moored && (Settings.VipBoatFirstTime || player.WouldWatch))
            return player.TryPress(Player.Shown(Player.Display, "VIP boat")) && player.AwaitCamera();

        if (ParkSetup.Park.VipCustomerManager is not { VipShowing: true, CurrentVip: { } vip } visit)
            return false;
        if (Globals.instance.cameraSnap.CurrentAnchor != visit.VipAnchor)
            return player.TryPress(Player.Shown(Player.Display, "VIP notice")) && player.AwaitCamera();
        // He may be strolling behind a button.
        var clicker = vip.Owner.GetInChildren<VipCustomerClicker>();
        return player.WaitUntil(() => !visit.VipShowing || player.TryPress(clicker?.Owner));
    }
}
