namespace Tidemoor.Progression;

/// <summary>What every offer does when it is accepted: play its video, or apologise that there is none.</summary>
public static class RewardedOffer
{
    /// <param name="onReward">Runs once, and only after a video watched to its end.</param>
    /// <param name="onClosed">Runs however the video ends, before any reward: offers close first and pay second.</param>
    /// <returns>Whether a video began. If not, the offer should stay as it is.</returns>
    public static bool Watch(Mediation.VideoHandler.Type placement, Action? onReward, Action? onClosed = null)
    {
        if (Mediation.IsRewardedAvailable)
            return Mediation.ShowRewardedVideo(placement, onReward, onClosed);
        Mediation.TellNoVideo(placement);
        return false;
    }
}
