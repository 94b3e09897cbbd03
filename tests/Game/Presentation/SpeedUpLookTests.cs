/*
 * Switches the speed boost off and on again in quick succession and checks that its fireworks,
 * tint, water light and hidden plain pool are all there afterwards, and all gone once it really
 * ends.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class SpeedUpLookTests : GameTest
{
    [Fact]
    public void ARestartedBoostKeepsItsLookUntilItEnds()
    {
        Game.BootWithGate().RunFor(2);
        var (boost, view) = (PowerUpManager.Instance.videoSpeed, ParkSetup.Park.FirstAttractionView);
        var look = Scenes.Find<SpeedUpEffect>()!;
        (bool Fireworks, Color Tint, float Light, bool PlainPool) Shown() =>
            (
                view.speedUpFireworks!.ActiveSelf,
                Shader.Globals.GetColor("_FinalTintColor"),
                view.Owner.GetInChildren<WaterMeshView>()!.meshRenderer.Properties.GetFloat("_BoostLightMult"),
                view.Owner.GetInChildren<Pool>()!.renderer.Enabled
            );

        boost.Activate();
        Game.RunFor(2);
        boost.Deactivate();
        // A fifth of a second is far less than the two seconds given elsewhere for the look to
        // settle, so the change back may still be under way when the boost returns.
        Game.RunFor(0.2);
        boost.Activate();
        Game.RunFor(2);
        Assert.Equal((true, look.tintColor, 1, false), Shown());

        boost.Deactivate();
        Game.RunFor(2);
        Assert.Equal((false, Color.White, 0, true), Shown());
    }
}
