/*
 * Grows one harbour in six passes, with a close-up of the newest boat in each and of the first
 * booth in the first four. BuyTrimmings and further levels then fill the same harbour for the wide
 * pictures, while Windows boots another game for the popups. Harbour and Port look up the running
 * game at each use, so the helpers need one booted but take no reference to it.
 */
using static Tidemoor.Workshop.HarbourSetup;

namespace Tidemoor.Workshop;

/// <summary>The harbour from its first boat to its third pier, with each boat and booth from close by.</summary>
public sealed class HarbourShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootAtHarbour();
        // She would fly in front of what these pictures are of.
        Scenes.Find<FairyController>(includeInactive: true)?.Owner.SetActive(false);
        studio.SaveAfter(1, "harbour-opening");
        studio.SaveAfter(17.6, "harbour-first");

        for (var level = 1; level <= 6; level++)
        {
            // Raise only goes up and stops at an upgrade's maximum, so each pass builds on the
            // last: level 3 asks for dock 6, boat size 3 and frequency 9.
            Grow(dock: 2 * level, boatSize: level, frequency: 3 * level);
            // Gives 0, 1, 2, 3, 3, 3 over the passes, so the booth has nothing new to show after
            // level 4.
            EvolveBooth(0, Math.Min(level - 1, 3));
            BoatView? boat = null;
            var newest = Harbour.GetBoatModels()[^1].boat.name;
            game.RunFor(4);
            // The condition also stores its find, so the close-up is of the very boat that ended
            // the wait.
            game.RunUntil(
                () => (boat = Harbour.ActiveBoats.FirstOrDefault(boat => IsComingIn(boat, newest))) is not null,
                600,
                newest
            );
            studio.CloseUp($"harbour-boat-{level}", boat!.Owner.Position + 2 * Vector3.UnitY, size: 12);
            if (level <= 4)
                studio.CloseUp(
                    $"harbour-booth-{level}",
                    Harbour.models[0].ParticleAnchor.Position - Vector3.UnitX,
                    size: 12
                );
            if (level == 3)
                studio.Save("harbour-growing");
        }

        BuyTrimmings();
        Grow(dock: 22, boatSize: 6, frequency: 17);
        EvolveBooth(1, 3);
        EvolveBooth(2, 2);
        game.RunFor(60);
        // Set after the minute's run, so that its earnings do not alter the level and experience
        // in the picture.
        Settings.Level = 19;
        Settings.XP = 0;
        studio.Save("harbour-full");
        studio.CloseUp("harbour-plaza", new(-76, 0, -12), size: 28);
        Windows(studio);
    }

    static void BuyTrimmings()
    {
        foreach (var decoration in Port.Ornaments)
        {
            decoration.Upgrade();
            decoration.ViewModel?.OnOrnamentUnlocked(decoration);
        }
        foreach (var manager in Port.ManagerUpgradables)
            manager.Unlock();
        Harbour.ManagerGenerator.GenerateUnlocked(Port.ManagerUpgradables);
    }

    static void Windows(Studio studio)
    {
        studio.NewGame().BootAtHarbour();
        var booth = Port.Booth(0);
        Settings.Gold = 100;
        PopupController.Instance.OpenPortUpgradePopup(Port, booth.speed, booth.value, 0);
        Show("booth");
        ParkSetup.Raise(booth.value, booth.value.ticketConfigs[0].evolveLevel);
        Show("booth-locked");
        Settings.Level = booth.value.EvolveRequire;
        Settings.Gold = 123_456_789;
        Show("booth-evolve");
        PopupController.Instance.OpenPortOrnament();
        Show("decorations");

        void Show(string name) => studio.SaveAfter(1, $"harbour-window-{name}");
    }

    /// <summary>
    /// Accepts a boat of the given kind with customers aboard, under way and strictly between 40
    /// and 50 in Z; one without a model fails at the first test.
    /// </summary>
    static bool IsComingIn(BoatView boat, string kind) =>
        boat.GetBoatModel() is { customerView.Count: > 0 } model
        && model.Owner.Name == kind
        && boat.Owner.Position.Z is > 40 and < 50
        && boat.UnderWay;
}
