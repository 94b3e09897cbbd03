namespace Tidemoor.Services;

public static partial class Mediation
{
    /// <summary>
    /// Follows one request. Networks report the reward and the close in either order; the reward is paid once both are
    /// in. A callback is forgotten before it runs, so that none runs twice even if it throws or asks for another video.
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
            RunOnce(ref NoRewardCallback);
            CheckReward();
        }

        public void OnDisplayFailed()
        {
            Log("RewardReceiver.OnDisplayFailed", "Dimissing...");
            rewardReceiver = new();
            Abandon();
        }

        /// <summary>Closes the offer without paying.</summary>
        public void Abandon()
        {
            RewardCallback = null;
            RunOnce(ref NoRewardCallback);
        }

        void CheckReward()
        {
            if (!dismissed || !rewarded)
                return;
            Log("RewardReceiver.CheckReward", "Delivering reward...");
            RunOnce(ref RewardCallback);
        }

        static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
    }
}
