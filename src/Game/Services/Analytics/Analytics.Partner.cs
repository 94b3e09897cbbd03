/*
 * Feeds TQAnalytics with guide steps and numbered stages. Customer counts, the boat guide and the
 * first attraction's tube levels become guide steps 1 to 11, while unlocks and evolutions reach
 * PassStage, which finishes one stage and starts the next. Stage 1 is opened by OnCustomerSlide,
 * since PassStage starts no stage below 2.
 */
namespace Tidemoor.Services;

// The partner's funnel. These hooks do nothing unless its provider is registered.
public static partial class Analytics
{
    const int StagesPerAttraction = 5;

    /// <summary>
    /// The place in this array sets the step number, so inserting a level renumbers those after it.
    /// Level 3 gives 5_tube_lv3, and level 17, at index 6, gives 11_tube_lv17.
    /// </summary>
    static readonly int[] GuidedTubeLevels = [3, 5, 7, 9, 11, 13, 17];

    static TQAnalytics? TQAnalytics => GetProvider<TQAnalytics>();

    public static void OnCustomerCheckedIn(SecuredLong count)
    {
        // These are exact matches, so each count must be reported: going from 19 to 21 would skip
        // the step for 20.
        if ((long)count == 1)
            TQAnalytics?.SetUserGuideByStep("1_1st_enter");
        else if ((long)count == 20)
            TQAnalytics?.SetUserGuideByStep("4_20visitors_enter");
    }

    public static void OnCustomerSlide(SecuredLong count)
    {
        if ((long)count == 1)
            TQAnalytics?.StartLevel("1");
    }

    public static void OnCustomerCollected(SecuredLong count)
    {
        if ((long)count == 1)
            TQAnalytics?.SetUserGuideByStep("2_1st_earnings");
    }

    public static void OnGuideVipboat() => TQAnalytics?.SetUserGuideByStep("3_guide_vipboat");

    static void OnTubeUpgraded(int attraction, int level)
    {
        if (attraction == 1)
            OnDolphinTubeUpgraded(level);
    }

    static void OnDolphinTubeUpgraded(int level)
    {
        // Steps 1 to 4 are taken by the customer and boat hooks.
        const int firstTubeStep = 5;
        var step = Array.IndexOf(GuidedTubeLevels, level);
        if (step >= 0)
            TQAnalytics?.SetUserGuideByStep($"{firstTubeStep + step}_tube_lv{level}");
    }

    /// <summary>
    /// Attractions other than 1 to 4 have no stages and are ignored.
    /// </summary>
    static void OnTubeEvolved(int attraction, int evolvedLevel)
    {
        switch (attraction)
        {
            case 1:
                OnDolphinTubeEvolved(evolvedLevel);
                break;
            case 2:
                OnOctoTubeEvolved(evolvedLevel);
                break;
            case 3:
                OnPenguinTubeEvolved(evolvedLevel);
                break;
            case 4:
                OnStallionTubeEvolved(evolvedLevel);
                break;
        }
    }

    // The first slide's stage 0 is where the partner's funnel begins, so it passes no stage.
    static void OnDolphinTubeEvolved(int evolvedLevel)
    {
        if (evolvedLevel > 0)
            PassStage(0, evolvedLevel);
    }

    static void OnOctoTubeEvolved(int evolvedLevel) => PassStage(1, evolvedLevel);

    static void OnPenguinTubeEvolved(int evolvedLevel) => PassStage(2, evolvedLevel);

    static void OnStallionTubeEvolved(int evolvedLevel) => PassStage(3, evolvedLevel);

    /// <summary>The partner numbers the stages of the first four attractions from 1 to 20.</summary>
    static void PassStage(int attractionsBefore, int evolvedLevel)
    {
        // Level 5 would take the number of the next attraction's level 0, since 0 * 5 + 5 equals 1
        // * 5 + 0.
        if (evolvedLevel is < 0 or >= StagesPerAttraction)
            return;
        // Attraction 2 at level 0 gives 1 * 5 + 0 = 5, so stage 5 is finished and 6 started.
        // Attraction 4 at level 4 finishes 19 and starts 20.
        var finished = attractionsBefore * StagesPerAttraction + evolvedLevel;
        TQAnalytics?.FinishLevel(Text(finished));
        TQAnalytics?.StartLevel(Text(finished + 1));
    }
}
