namespace Vorle;

// What follows from the configuration, and so can be read only once the launcher has built the parameters.
public static partial class Settings
{
    public static bool DoneTutorial => !TutorialEnabled || DoneTutorialInPort;

    /// <summary>The first-run tutorial is for a level 1 player in the harbour layout.</summary>
    public static bool TutorialEnabled => WaterParkView.SHOW_PORT && Level <= 1;

    public static bool UseNewUnderContruction => IsOn(Parameters.Instance.CFUnderConstructionAvailable);

    public static bool UseManager => IsOn(Parameters.Instance.CFManagerAvailable);

    /// <summary>Counts as done while the VIP boat is switched off, so that its tutorial never runs then.</summary>
    public static bool DoneTutorialVipBoat
    {
        get => !IsOn(Parameters.Instance.CFRewardedVIPAvailable) || PrefsGetBool(DONE_TUTORIAL_VIP_BOAT, false);
        set => PrefsSetBool(DONE_TUTORIAL_VIP_BOAT, value);
    }

    // Income can arrive before the launcher has built the parameters.
    static double XpFactor => Parameters.Instance is { } parameters ? (double)parameters.VideoXpBonus.Value : 1;

    static bool IsOn(IParameter flag) => (double)flag.Value > 0.3f;
}
