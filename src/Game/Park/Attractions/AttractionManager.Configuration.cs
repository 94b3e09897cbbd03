/*
 * Spreads configured values over the attractions, which keep the results themselves. Setting the
 * tube gap can evolve attractions at once, because SetSliderEvolveLevels compares the new
 * thresholds with their present levels. Construction times must arrive before BindTimeData, which
 * uses the duration to turn saved progress into a finish time.
 */
namespace Tidemoor.Park;

public sealed partial class AttractionManager : IConfigurable
{
    const int DefaultEvolveGap = 5;
    const float SecondsPerHour = 3600;

    int _constructionLevelGap;

    /// <summary>Set to the number of slide-capacity levels between two evolutions.</summary>
    [Configurable(CFKeys.tube_upgrade_level_gap)]
    public int TubeUpgradeLevelGap
    {
        get => evolveLevels[0];
        set
        {
            if (value <= 0)
                Configurator.Error(
                    typeof(AttractionManager),
                    nameof(TubeUpgradeLevelGap),
                    "Invalid value of {0}",
                    value
                );
            // A gap of zero or less is reported above, then replaced by the default, so the
            // thresholds still ascend.
            var gap = value > 0 ? value : DefaultEvolveGap;
            // A gap of 5 gives 6, 11, 16 and so on. The product is taken as a long and capped,
            // since a huge gap would otherwise overflow into negative thresholds that count as
            // reached.
            int[] levels =
            [
                .. Enumerable.Range(1, SliderEvolveCount).Select(i => (int)Math.Min((long)i * gap + 1, int.MaxValue)),
            ];
            Log.Info($"<color=blue>New evolve levels: {string.Join(", ", levels)}</color>");
            foreach (var attraction in attractions)
                attraction.SetSliderEvolveLevels(levels);
        }
    }

    /// <summary>How many player levels before its unlock level an attraction's construction can start.</summary>
    [Configurable(CFKeys.under_construction_level_gap)]
    public int CFUnderConstructionLevelGap
    {
        get => _constructionLevelGap;
        set
        {
            _constructionLevelGap = value;
            foreach (var attraction in attractions)
            {
                // Counted from levelUnlockOld, not from the last result, so setting the gap again
                // does not add up: 12 with a gap of 3 gives 9 each time.
                attraction.levelUnlockNew = attraction.levelUnlockOld - value;
                Log.Info($"Attraction {attraction.Index} levelUnlockNew = {attraction.levelUnlockNew}");
            }
        }
    }

    // The three construction times are set in hours and read in seconds.

    [Configurable(CFKeys.under_construction_time_1)]
    public float CFUnderConstructionTime_1
    {
        get => ConstructionSeconds(1);
        set => SetConstructionHours(1, value);
    }

    [Configurable(CFKeys.under_construction_time_2)]
    public float CFUnderConstructionTime_2
    {
        get => ConstructionSeconds(2);
        set => SetConstructionHours(2, value);
    }

    [Configurable(CFKeys.under_construction_time_3)]
    public float CFUnderConstructionTime_3
    {
        get => ConstructionSeconds(3);
        set => SetConstructionHours(3, value);
    }

    // The configuration sends these only for attractions that the catalogue has.
    float ConstructionSeconds(int position) => attractions[position].constructionDuration;

    void SetConstructionHours(int position, float hours)
    {
        // 4 hours become 14400 seconds. A finish time already scheduled stays as it is; only the
        // percentage follows the new duration.
        attractions[position].constructionDuration = hours * SecondsPerHour;
        Log.Info($"attractions[{position}].constructionDuration = {ConstructionSeconds(position)}");
    }
}
