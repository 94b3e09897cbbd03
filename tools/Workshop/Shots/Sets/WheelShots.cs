namespace Tidemoor.Workshop;

/// <summary>The lucky wheel before, during and after a spin, and its jackpot.</summary>
public sealed class WheelShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        var pointer = new ScriptedPointer(() => game.Step());
        ParkSetup.Open(1);
        game.RunFor(1);
        pointer.Tap("Wheel");
        game.RunFor(1);
        studio.Save("wheel");

        pointer.Tap("Spin free");
        game.RunFor(1.2);
        studio.Save("wheel-turning");
        game.RunFor(3.1);
        studio.Save("wheel-prize");

        foreach (var slot in SpinItemManager.Instance.datas)
            slot.probability = slot is SpinItemJackpotData ? 1 : 0;
        pointer.Tap("Spin for a video");
        var popup = Scenes.Find<SpinPopup>()!;
        game.RunUntil(() => popup.Turning);
        game.RunFor(SpinPopup.TurnSeconds + 1.5);
        studio.Save("wheel-jackpot");
    }
}
