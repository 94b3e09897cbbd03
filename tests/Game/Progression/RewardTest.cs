using Newtonsoft.Json.Linq;
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The real game, for features that pay gold, gems and boosts.</summary>
public abstract class RewardTest : HudTest
{
    protected static double Gold => Settings.Gold.Value;

    protected static double Gems => Settings.Gem.Value.Value;

    protected static double Income => Parameters.Instance.IncomePerSecond.Value.Value;

    protected static PowerUp SpeedBoost => PowerUpManager.Instance.videoSpeed;

    /// <summary>Sits through the video that has just begun, or walks out of it, and waits for whatever may follow.</summary>
    protected void EndVideo(bool leaveEarly)
    {
        Game.RunFor(1);
        if (leaveEarly)
            Pointer.Tap(VideoCard.LeaveButtonName);
        else
            Game.WatchVideo();
        Game.RunFor(SpinPopup.TurnSeconds + 2);
    }

    protected JObject[] Reported(string name) =>
        [
            .. File.ReadLines(Path.Combine(Game.DataDir, DataFolder.AnalyticsFile))
                .Select(JObject.Parse)
                .Where(line => (string?)line["name"] == name),
        ];
}
