/*
 * Photographs the opening park, then one visitor's whole visit, then the first attraction at each
 * of five stages. FollowRider waits for a visitor at the gate and keeps hold of that same figure
 * through nine close-ups. Each close-up waits for its own moment, so their order must follow the
 * visitor's route.
 */
namespace Tidemoor.Workshop;

/// <summary>The first attraction at work in each of its stages, and one visitor's way through it.</summary>
public sealed class ParkShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        studio.SaveAfter(1, "park-opening");
        FollowRider(studio);
        var view = ParkSetup.Open(0);
        for (var stage = 0; stage < 5; stage++)
        {
            view.Evolve(stage);
            game.RunFor(0.5);
            // Only the step to the second stage is also caught half a second in, while the change
            // is under way.
            if (stage == 1)
                studio.Save("park-evolving");
            studio.SaveAfter(60, $"park-stage-{stage + 1}");
        }
    }

    /// <summary>Close-ups of the next visitor to come through the gate.</summary>
    static void FollowRider(Studio studio)
    {
        var (game, view) = (studio.Game, ParkSetup.Park.FirstAttractionView);
        CustomerView? rider = null;
        view.Evolve(0);
        // The condition stores the visitor it finds, so once the wait ends rider is set and the
        // close-ups below may rely on it.
        game.RunUntil(() => (rider = Scenes.FindAll<CustomerView>().Find(AtTheGate)) is not null);
        CloseUp("1-gate", () => true, 0.4);
        CloseUp("2-queue", () => view.Queue.GetListCustomer().Contains(rider!), 2);
        CloseUp("3-stairs", () => rider!.Position.Y > 3, 0);
        CloseUp("4-board", () => view.Slider.GetListCustomer().Contains(rider!), 0.6);
        CloseUp("5-slide", () => true, 5);
        CloseUp("6-dive", () => view.PlayerGoHome.GetListCustomer().Contains(rider!), 0.55);
        CloseUp("7-splash", () => rider!.animation!.TypeAnim == AnimationType.Swimming, 0.25);
        CloseUp("8-swim", () => true, 0.9);
        CloseUp("9-climb-out", () => rider!.animation!.TypeAnim == AnimationType.Walking, 0.4);

        void CloseUp(string name, Func<bool> moment, double secondsLater)
        {
            // Waits at most 180 seconds of play for the moment. The position is read only after
            // the extra delay, so the camera aims at where the visitor has got to by then.
            game.RunUntil(moment, limitSeconds: 180, name);
            game.RunFor(secondsLater);
            studio.CloseUp($"park-rider-{name}", rider!.Position, size: 13);
        }
    }

    static bool AtTheGate(CustomerView visitor) => Vector3.Distance(visitor.Position, ParkSetup.Park.GatePoint) < 1.2f;
}
