using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>The scenery at every camera stop of both layouts and on the way between two.</summary>
public sealed class IslandShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();

        game.BootAtHarbour().RunFor(2);
        studio.Save("island-harbour");
        Look("leaving-harbour", (HarbourPlan.Focus + Island.PlotFocus) / 2);
        Look("meadow", Island.PlotFocus + Island.PlotCentre(1) / 2);

        studio.NewGame().BootWithGate();
        for (int slot = 0; slot < Island.PlotCount; slot++)
        {
            ParkSetup.Open(slot).Evolve(slot);
            studio.Game.RunFor(8);
            studio.Save($"island-stop-{slot + 1}");
        }
        Look("between", Island.PlotFocus + Island.PlotCentre(3) / 2);

        void Look(string name, Vector3 focus)
        {
            var rig = Globals.instance.cameraSnap.Owner;
            rig.Position = focus - rig.Forward * Island.CameraDistance;
            studio.Save($"island-{name}");
        }
    }
}
