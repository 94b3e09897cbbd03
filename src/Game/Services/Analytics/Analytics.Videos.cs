/*
 * Turns the steps of a video ad into events, mostly in pairs: one whose name contains the
 * placement, and one with a shared name that allows totals over the placements. A missing fill
 * logs only the shared event.
 */
using Placement = Tidemoor.Services.Mediation.VideoHandler.Type;

namespace Tidemoor.Services;

public static partial class Analytics
{
    public static void LogVideoShow(Placement type)
    {
        LogEvent(Gameplay, $"ad_{type}_started");
        LogEvent(Gameplay, "ad_rewarded_started", "placement", type.ToString());
    }

    public static void LogVideoClicked(Placement type)
    {
        LogEvent(Gameplay, $"ad_{type}_clicked");
        LogEvent(Gameplay, "ad_rewarded_clicked");
    }

    /// <summary>
    /// The extra parameters go only with the placement's own event; the shared one carries just the
    /// placement.
    /// </summary>
    public static void LogVideoComplete(Placement type, Dictionary<string, string>? extraParams = null)
    {
        LogEvent(Gameplay, $"ad_{type}_shown", null, extraParams);
        // This mask is 255 without 8, or 247, so unlike Gameplay it also lets the event reach
        // Appsflyer.
        LogEvent(ProviderFlags.AllButTenjin, "ad_rewarded_shown", "placement", type.ToString());
    }

    public static void LogVideoNotComplete(Placement type)
    {
        LogEvent(Gameplay, $"ad_{type}_not_completed");
        LogEvent(Gameplay, "ad_rewarded_not_completed");
    }

    public static void LogNoVideoFilled(Placement type) =>
        LogEvent(Gameplay, "ad_rewarded_no_fill", "context", type.ToString());

    public static void LogVideoPopup(Placement type)
    {
        LogEvent(Gameplay, $"Video {type} Popup");
        LogEvent(Gameplay, "Video Popup");
    }

    public static void LogVideoPopupClickWatch(Placement type)
    {
        LogEvent(Gameplay, $"Video {type}Popup Clicked");
        LogEvent(Gameplay, "Video Popup Clicked");
    }
}
