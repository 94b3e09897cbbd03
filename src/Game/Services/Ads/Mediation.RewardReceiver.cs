namespace Tidemoor.Services;

public static partial class Mediation
{
    /// <summary>
    /// Follows one request. Networks report the reward and the close in either order; the reward is paid once both are
    /// in. Each callback is forgotten once it has run.
    /// </summary>
    sealed class RewardReceiver(VideoHandler? request = null)
    {
        Action? RewardCallback = request?.OnRewarded;
        Action? NoRewardCallback = request?.OnNoReward;
        bool dismissed;
        bool rewarded;

        public VideoHandler.Type RewardType { get; } = request?.type ?? VideoHandler.Type.None;
        public Dictionary<string, string>? ExtraParams { get; } = request?.ExtraParams;
        public bool IsPending => RewardCallback is not null;

        /// <summary>Watched to its end, with the reward still to be paid.</summary>
        public bool Earned => rewarded && IsPending;

        public void OnRewarded()
        {
            rewarded = true;
            Log("RewardReceiver.OnRewarded", "Reward received");
            if (dismissed)
                Error("RewardReceiver.OnRewarded", "Rewarded event fired after Dismissed event");
            CheckReward();
        }

        public void OnDismissed()
        {
            dismissed = true;
            Log("RewardReceiver.OnDismissed", "Dismissed");
            if (NoRewardCallback is { } callback)
            {
                callback();
                NoRewardCallback = null;
            }
            CheckReward();
        }

        public void OnDisplayFailed()
        {
            Log("RewardReceiver.OnDisplayFailed", "Dimissing...");
            NoRewardCallback?.Invoke();
            rewardReceiver = new();
        }

        /// <summary>Closes the offer of a request that a new one replaces; its reward is dropped with it.</summary>
        public void Replace() => NoRewardCallback?.Invoke();

        void CheckReward()
        {
            if (!dismissed || !rewarded)
                return;
            Log("RewardReceiver.CheckReward", "Delivering reward...");
            if (RewardCallback is { } callback)
            {
                callback();
                RewardCallback = null;
            }
        }
    }
}
