/*
 * Keeps the progress of the tracking prompt in Prefs and passes authorisation results to the
 * IIDFAInternal handler. EnableIDFA answers at once with the framework's fixed values;
 * HandleIOS14_5 marks the prompt as displayed on one call and repeats the stored answer on later
 * ones, once there is one. SDKBundleManager, as the handler, calls back into ReportPromptClosed,
 * which records the first answer.
 */
namespace SDKBundle;

/// <summary>Runs tracking authorisation, which on a platform without a prompt answers at once.</summary>
public sealed class IDFATrackingManager
{
    const string PromptDisplayedKey = "FIRST_IDFA_POPUP_DISPLAY";
    const string PromptClosedKey = "IDFA_POPUP_CLOSED";
    const string PromptFlowKey = "timestamp_att_popup";
    const string authorization_status_key = "AUTH_STATUS";
    const string check_att_firstlaunch_key = "ATT_FIRSTLAUNCH";
    const string Eligible = "is_att_elligible";

    readonly IIDFAInternal internal_handler;

    public IDFATrackingManager(IIDFAInternal handler)
    {
        // Needs SDKBundleManager.Live and its analyticsManager on a first launch, so the bundle
        // must set its instance and create analytics before this object.
        ReportEligibilityOnce();
        internal_handler = handler;
        IDFATrackerFramework.SetDelegate(handler);
    }

    public bool trackingEnable => false;

    static bool PromptDisplayed => Prefs.GetInt(PromptDisplayedKey, 0) == 1;
    static bool PromptClosed => Prefs.GetInt(PromptClosedKey, 0) != 0;

    /// <summary>
    /// Reads back the name that ReportPromptClosed saved; text that does not parse counts as
    /// NOT_DETERMINED.
    /// </summary>
    static AuthorizationStatus StoredStatus =>
        Enum.TryParse(Prefs.GetString(authorization_status_key, ""), ignoreCase: true, out AuthorizationStatus status)
            ? status
            : AuthorizationStatus.NOT_DETERMINED;

    public void EnableIDFA()
    {
        SDKBundleLogs.Debug($"[IDFA MANAGER] EnableIDFA = {trackingEnable}");
        SDKBundleLogs.Debug("[IDFA MANAGER] Not iOS, going into callback");
        internal_handler.AuthorizationReceived(IDFATrackerFramework.GetAuthorizationStatus(), GetIDFA());
    }

    public string GetIDFA() => IDFATrackerFramework.GetIDFA();

    public bool IsIDFAAvailable() => false;

    public bool IsIDFAProcessRequired() => false;

    public bool IsATTRequired()
    {
        SDKBundleLogs.Debug("[IDFA] not an iOS Device");
        return false;
    }

    public void DisplayIDFAPopup() => StoredConsent.SaveFlag(PromptDisplayedKey, true);

    /// <summary>For a platform with a prompt: notes that it is displayed, or repeats the answer that it got.</summary>
    public void HandleIOS14_5()
    {
        if (!PromptDisplayed)
            DisplayIDFAPopup();
        else if (PromptClosed)
            internal_handler.AuthorizationReceived(StoredStatus, GetIDFA());
    }

    /// <summary>Reports, once, how a displayed prompt was answered.</summary>
    internal void ReportPromptClosed(AuthorizationStatus status)
    {
        // EnableIDFA also ends up here by way of the handler, and stops at this check unless a
        // prompt was marked as displayed. A repeated answer stops here too, because the prompt is
        // already closed.
        if (!PromptDisplayed || PromptClosed)
            return;
        // Marked before the event is sent, so a further report arriving meanwhile would be turned
        // away by the check above.
        Prefs.SetInt(PromptClosedKey, 1);
        SDKBundleManager.Live.analyticsManager.TrackEvent(
            "popup_close_att",
            new()
            {
                ["popup_flow_id"] = Prefs.GetString(PromptFlowKey, "0"),
                ["consent"] = status == AuthorizationStatus.AUTHORIZED,
            }
        );
        Prefs.SetString(authorization_status_key, status.ToString());
        Prefs.Save();
    }

    void ReportEligibilityOnce()
    {
        if (Prefs.GetInt(check_att_firstlaunch_key, 0) != 0)
        {
            Log.Info("[IDFA] Not first launch. Not tracking if att eligible");
            return;
        }
        Log.Info("[IDFA] Checking first launch if att eligible user");
        StoredConsent.SaveFlag(check_att_firstlaunch_key, true);
        // IsATTRequired returns false, so the result is false whatever status is stored: the flag
        // is saved as false and the event carries 0.
        var eligible = StoredStatus != AuthorizationStatus.LIMITED_AD_TRAFFIC && IsATTRequired();
        StoredConsent.SaveFlag(Eligible, eligible);
        SDKBundleManager.Live.analyticsManager.TrackEvent(Eligible, new() { [Eligible] = eligible ? 1 : 0 });
    }
}
