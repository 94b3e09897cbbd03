/*
 * Answers with fixed values, "no-idfa" and NOT_ENABLED, while its prompt and attribution calls do
 * nothing. Its one piece of state is the handler, which SetDelegate replaces and a statics reset
 * clears.
 */
namespace SDKBundle;

/// <summary>The bridge to the platform's tracking prompt. This platform has none.</summary>
public static class IDFATrackerFramework
{
    static IDFATrackerFramework() => Statics.OnReset(() => handler = null);

    public static IIDFAInternal? handler { get; private set; }

    public static void SetDelegate(IIDFAInternal newHandler) => handler = newHandler;

    public static void ShowIDFAPopup() { }

    public static void RegisterAppForAdNetworkAttribution() { }

    public static string GetIDFA() => "no-idfa";

    public static AuthorizationStatus GetAuthorizationStatus() => AuthorizationStatus.NOT_ENABLED;
}
