/*
 * Ties the timed video offer to the experience boost by supplying its switch, ad placement,
 * interval bounds and analytics event; the base class does the rest.
 */
namespace Tidemoor.Progression;

/// <summary>The offer of the experience boost.</summary>
public sealed class VideoX2Xp : VideoX2Offer
{
    public override bool RewardedAvaiable => Parameters.Instance.CFRewardedXpAvailable.Value.AsBool();

    protected override Mediation.VideoHandler.Type Placement => Mediation.VideoHandler.Type.xp;

    public override float DrawInterval() =>
        Between(Parameters.Instance.CFXpFrequencyMin, Parameters.Instance.CFXpFrequencyMax);

    protected override void ReportShown() => Analytics.OnXpBonusShown();
}
