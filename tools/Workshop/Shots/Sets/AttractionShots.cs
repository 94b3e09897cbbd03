using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>Every stage of every attraction, at work in the park.</summary>
public sealed class AttractionShots : ShotSet
{
    public override void Take(Studio studio)
    {
        for (var slot = 0; slot < AttractionDesign.All.Length; slot++)
        {
            var game = studio.NewGame().Boot();
            Scenes.Find<FairyController>()?.Owner.SetActive(false);
            var view = ParkSetup.Open(slot);
            for (var stage = 0; stage < AttractionDesign.StageCount; stage++)
            {
                view.Evolve(stage);
                ParkSetup.Raise(view.Data.ticketPriceUpgrader, 12 + 18 * stage);
                ParkSetup.Raise(view.Data.waterSlideSpeedUpgrader, 2 + 3 * stage);
                Settings.Level = Math.Max(0, view.Data.LevelUnlock) + 4 + 3 * stage;
                HarbourSetup.Grow(dock: 4 + 3 * stage, boatSize: 2 + stage, frequency: 4 + 3 * stage);

                // Long enough for a new queue to have climbed to the deck and filled the flumes.
                game.RunFor(70);
                Settings.XP = 0.6 * Parameters.Instance.RequiredLevelUpXp.Value;
                game.Step();
                // An offer could be caught half-way in. The picture is of the frame that has none.
                var offers = Menu.Instance.rightPanel;
                game.RunUntil(() => !offers.videoX2Xp.Owner.ActiveSelf && !offers.videoX2Speed.Owner.ActiveSelf);
                studio.Save($"attraction-{slot + 1}-stage-{stage + 1}");
            }
        }
    }
}
