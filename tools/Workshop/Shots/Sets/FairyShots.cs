/*
 * Boots a separate game for each kind of fairy and photographs her once Visit has brought her into
 * view.
 */
namespace Tidemoor.Workshop;

/// <summary>The fairy wandering, falling with her sum on show, and making her offer in a window.</summary>
public sealed class FairyShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Visit(studio, movement: 1, type: 2);
        studio.Save("fairy-wandering");
        studio.Game.Pointer.Tap("Fairy");
        studio.SaveAfter(1, "fairy-offer");

        Visit(studio, movement: 2, type: 3);
        studio.Save("fairy-falling");
    }

    static void Visit(Studio studio, int movement, int type)
    {
        var game = studio.NewGame();
        // Overrides go into the document written at the start, so they must be set before the
        // boot.
        game.Overrides[CFKeys.rewarded_cocktail_movement] = movement;
        game.Overrides[CFKeys.rewarded_cocktail_type] = type;
        game.BootWithGate();
        var fairy = Scenes.Find<FairyController>()!;
        game.RunFor(2);
        fairy.TryShow();
        // Distance is measured from her parent's origin, without depth; the wait throws after the
        // default 60 s.
        game.RunUntil(() => fairy.Owner.LocalPosition.XY().Length() < 4.3f);
        game.RunFor(1.4);
    }
}
