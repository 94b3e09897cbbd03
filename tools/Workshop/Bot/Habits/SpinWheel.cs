/*
 * Opens the wheel, presses one spin button and waits for the turning to stop, so a successful call
 * covers a whole spin.
 */
namespace Tidemoor.Workshop;

/// <summary>Takes the free spin, and another now and then if it likes videos.</summary>
sealed class SpinWheel : Habit
{
    readonly Pace spins = new(seconds: 180, notBefore: TakeOffers.HeadStart);

    public static bool FreeSpinWaits => Offered && SpinItemManager.Instance.IsFirstSpin;

    static bool Offered => SpinItemManager.EnableFeature && SpinItemManager.Instance.CanSpin;

    public override bool Act(Player player)
    {
        // A free spin skips Due, so it neither waits for the head start of 720 seconds nor uses up
        // a paced turn.
        if (!FreeSpinWaits && !(Offered && player.WouldWatch && spins.Due()))
            return false;
        return player.Open<SpinPopup>(Player.Display, "Wheel") is { } wheel
            && player.Press(wheel.Owner, FreeSpinWaits ? "Spin free" : "Spin for a video")
            && player.WaitUntil(() => !wheel.Turning);
    }
}
