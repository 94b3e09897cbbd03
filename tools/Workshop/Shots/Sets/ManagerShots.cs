/*
 * Follows the first attraction's three managers from locked cards to boosted work, then shows the
 * managers at the harbour and at the other attractions. Take changes level and gold between
 * pictures so that the same cards appear in different states. ShowEverywhere starts a new game of
 * its own, so nothing hired before carries over.
 */
namespace Tidemoor.Workshop;

/// <summary>The managers' cards in each of their states, an arrival, and the three at their places.</summary>
public sealed class ManagerShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        var view = ParkSetup.Open(0);
        var (gold, speed, cost) = (view.Data.Manager1, view.Data.Manager2, view.Data.Manager3);
        view.Evolve(1);
        game.RunFor(8);

        Settings.Level = speed.requiredLevel;
        OpenCards();
        studio.Save("manager-cards-early");
        Settings.Level = cost.requiredLevel;
        // Twice the price, so that gold remains after the first manager is hired.
        Settings.AddGold(2 * gold.goldCost);
        studio.SaveAfter(1, "manager-cards-for-hire");

        game.Pointer.Tap("Hire for gold");
        studio.SaveAfter(0.6, "manager-arriving");
        game.RunFor(1.6);
        studio.CloseUp("manager-jumping", view.ManagerGenerator.GetPlace(1).Position, 14);

        OpenCards();
        game.Pointer.Tap("Hire for free");
        // This manager is hired without its card, so unlocking and placing the figure are done
        // here by hand, in that order.
        speed.Unlock();
        view.ManagerGenerator.GenerateManager(speed, speed.Index, oldUnlocked: true);
        game.RunFor(4);
        gold.Boost();
        studio.SaveAfter(20, "manager-boosted");
        studio.CloseUp("manager-podiums", view.ManagerGenerator.GetPlace(1).Position, 14);
        OpenCards();
        studio.Save("manager-cards-hired");
        ShowEverywhere(studio);

        void OpenCards()
        {
            game.Pointer.Tap("Tower");
            game.RunFor(0.6);
        }
    }

    static void ShowEverywhere(Studio studio)
    {
        studio.NewGame().BootAtHarbour();
        Show("harbour", HarbourSetup.Harbour, HarbourSetup.Port.ManagerUpgradables);
        // Starts at 1 because the first attraction was already photographed by Take.
        for (var slot = 1; slot < Content.Island.PlotCount; slot++)
        {
            var view = ParkSetup.Open(slot);
            view.Evolve(4);
            Show($"attraction-{slot + 1}", view, view.Data.ManagerUpgradables);
        }

        // The stop must be both a place the camera can snap to and an owner of a manager
        // generator, hence the two constraints.
        void Show<TStop>(string name, TStop stop, ManagerUpgradable[] managers)
            where TStop : AbstractAttractionAnchor, IHaveManagerGenerator
        {
            foreach (var manager in managers)
                manager.Unlock();
            stop.ManagerGenerator.GenerateUnlocked(managers);
            // One manager, picked by chance, is boosted, so the picture shows boosted and ordinary
            // ones together.
            Chance.Pick(managers).Boost();
            Globals.instance.cameraSnap.SnapTo(stop);
            studio.SaveAfter(12, $"manager-at-{name}");
        }
    }
}
