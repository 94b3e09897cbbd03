/*
 * Moves the camera over the island in two games, one begun at the harbour and one with the gate.
 * The first goes from the harbour to the first plot and a building site, the second opens the
 * plots one by one. With the canvases then disabled, Look places the camera by hand for the
 * remaining views.
 */
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>The scenery at every camera stop of both layouts and on the way between two.</summary>
public sealed class IslandShots : ShotSet
{
    static Vector3 FirstPlot => Island.PlotCenter(0) + Island.PlotFocus;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();

        game.BootAtHarbour().RunFor(2);
        studio.Save("island-harbour");
        Look("leaving-harbour", (HarbourPlan.Focus + FirstPlot) / 2);
        game.RunFor(40);
        Look("first-plot", FirstPlot);
        game.VisitSite(AttractionManager.Instance.attractions[1].LevelUnlock);
        PopupController.Instance.Container.DismissAllPopups();
        studio.SaveAfter(1, "island-site");

        studio.NewGame().BootWithGate();
        for (var slot = 0; slot < Island.PlotCount; slot++)
        {
            // The slot also serves as the stage, so each further plot is shown one stage higher:
            // slot 0 at stage 0, slot 2 at stage 2.
            ParkSetup.Open(slot).Evolve(slot);
            studio.Game.RunFor(3);
            PopupController.Instance.Container.DismissAllPopups();
            studio.SaveAfter(5, $"island-stop-{slot + 1}");
        }

        // The screens hide the corners and the foreground, which must bear looking at too.
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Enabled = false;
        Look("gate", FirstPlot);
        // FirstPlot already contains PlotFocus, so the sum holds it twice and halving leaves it
        // once, over the midpoint of plots 0 and 3.
        Look("between", (FirstPlot + Island.PlotCenter(3) + Island.PlotFocus) / 2);
        Look("east-end", Island.PlotFocus + Island.PlotCenter(Island.PlotCount - 1));

        Globals.instance.cameraSnap.cam.OrthographicSize = 14;
        Look("gateway", Island.Gate + new Vector3(0, 4, 0));

        void Look(string name, Vector3 focus)
        {
            var rig = Globals.instance.cameraSnap.Owner;
            // Steps back from the focus along the view direction, which keeps the focus in the
            // middle. Unlike Studio.CloseUp, it leaves the camera there.
            rig.Position = focus - rig.Forward * Island.CameraDistance;
            studio.Save($"island-{name}");
        }
    }
}
