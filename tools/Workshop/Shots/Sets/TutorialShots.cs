/*
 * Plays the tutorial from the start with a TutorialPlayer and takes a picture whenever the next
 * step shows. Shoot lets the player act until a condition holds, then waits a little and saves.
 * The conditions look only at the present state and some are used twice, so each picture depends
 * on the ones before it having been reached.
 */
namespace Tidemoor.Workshop;

/// <summary>Each step of the first-run tutorial, and the three hints that follow it.</summary>
public sealed class TutorialShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        // Set before Boot, so that the game starts with the tutorial on.
        game.PlaysTutorial = true;
        game.Boot();
        var (player, tutorial) = (new TutorialPlayer(game), TutorialPlayer.Tutorial);
        var popups = PopupController.Instance.Container;

        Shoot("tutorial-1-arrival", () => true, 8);
        Shoot("tutorial-2-tap", () => tutorial.tapToSpeedUpView.Owner.ActiveSelf, 1.1);
        Shoot("tutorial-3-drag", () => tutorial.dragView.Owner.ActiveSelf);
        Shoot("tutorial-4-speed-up", () => tutorial.tapToSpeedUpView.Owner.ActiveSelf);
        Shoot("tutorial-5-stairs", () => tutorial.customerPassedPort!.Position.Y > 3);
        Shoot("tutorial-6-drag-back", () => tutorial.dragView.Owner.ActiveSelf);
        Shoot("tutorial-7-upgrade", () => tutorial.HandPointerShowing, 1.3);
        Shoot("tutorial-8-done", () => !tutorial.IsLeading);

        Shoot("hint-vip-boat-button", () => tutorial.HandPointerShowing);
        Shoot("hint-vip-boat", () => !tutorial.vipBoatHasArrived.ActiveSelf);
        // Plays on until the boat's popup opens, then clears it so that it does not cover the next
        // hint.
        player.PlayUntil(() => popups.Current is not null);
        popups.DismissAllPopups();

        // Raises the level to what the second attraction needs, which brings on the construction
        // hint.
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Shoot("hint-construction", () => tutorial.HandPointerShowing);
        player.PlayUntil(() => !tutorial.HandPointerShowing);

        ParkSetup.Park.ShowVipCustomerTest();
        Shoot("hint-vip-visitor-notice", () => true);
        // The hand stays over the visitor, wherever that is: the display's notice leads there.
        game.Pointer.Tap("VIP notice");
        // Waits for the camera to finish its way to the visitor before the picture's own delay
        // begins.
        game.RunUntil(() => !Globals.instance.cameraSnap.Moving);
        studio.SaveAfter(0.8, "hint-vip-visitor");

        void Shoot(string name, Func<bool> moment, double secondsLater = 0.8)
        {
            // The player acts only up to the moment; the delay after it is plain game time without
            // input.
            player.PlayUntil(moment);
            studio.SaveAfter(secondsLater, name);
        }
    }
}
