namespace Tidemoor.Services;

// The partner's funnel. These hooks do nothing unless its provider is registered.
public static partial class Analytics
{
    const int StagesPerAttraction = 5;
    const int PartnerAttractions = 4;

    static readonly int[] GuidedTubeLevels = [3, 5, 7, 9, 11, 13, 17];

    static TQAnalytics? TQAnalytics => GetProvider<TQAnalytics>();

    public static void OnCustomerCheckedIn(SecuredLong count)
    {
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
        const int firstTubeStep = 5;
        var step = Array.IndexOf(GuidedTubeLevels, level);
        if (attraction == 1 && step >= 0)
            TQAnalytics?.SetUserGuideByStep($"{firstTubeStep + step}_tube_lv{level}");
    }

    /// <summary>The partner numbers the stages of the first four attractions from 1 to 20.</summary>
    static void OnTubeEvolved(int attraction, int evolvedLevel)
    {
        if (attraction is < 1 or > PartnerAttractions || evolvedLevel is < 0 or >= StagesPerAttraction)
            return;
        var finished = (attraction - 1) * StagesPerAttraction + evolvedLevel;
        if (finished == 0)
            return;
        TQAnalytics?.FinishLevel(Text(finished));
        TQAnalytics?.StartLevel(Text(finished + 1));
    }
}
