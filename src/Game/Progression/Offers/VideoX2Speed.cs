/*
 * Ties the timed video offer to the speed boost by supplying its configuration switch, ad
 * placement, interval bounds and analytics event; the base class runs the showing, tapping and
 * hiding.
 */
namespace Tidemoor.Progression;

/// <summary>The offer of the speed boost.</summary>
public sealed class VideoX2Speed : VideoX2Offer
{
    public override bool RewardedAvaiable => Parameters.Instance.CFRewardedRocketAvailable.Value.AsBool();

    protected override Mediation.VideoHandler.Type Placement => Mediation.VideoHandler.Type.rocket;

    public override float DrawInterval() =>
        Between(Parameters.Instance.CFRocketFrequencyMin, Parameters.Instance.CFRocketFrequencyMax);

    protected override void ReportShown() => Analytics.OnSpeedUpBonusShown();
}
