/*
 * Opens the wheel, photographs a free spin while turning and at its prize, then forces a jackpot
 * on a second spin paid for with a video.
 */
namespace Tidemoor.Workshop;

/// <summary>The lucky wheel before, during and after a spin, and its jackpot.</summary>
public sealed class WheelShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        ParkSetup.Open(1);
        game.RunFor(1);
        game.Pointer.Tap("Wheel");
        studio.SaveAfter(1, "wheel");

        game.Pointer.Tap("Spin free");
        studio.SaveAfter(1.2, "wheel-turning");
        studio.SaveAfter(3.1, "wheel-prize");

        // Leaves only jackpot slots with any chance; this has to be done before the spin starts.
        foreach (var slot in SpinItemManager.Instance.datas)
            slot.probability = slot is SpinItemJackpotData ? 1 : 0;
        game.Pointer.Tap("Spin for a video");
        var popup = Scenes.Find<SpinPopup>()!;
        // The video comes first, so the delay is counted from when the wheel really begins to
        // turn.
        game.RunUntil(() => popup.Turning);
        studio.SaveAfter(SpinPopup.TurnSeconds + 1.5, "wheel-jackpot");
    }
}
