namespace Vorle;

/// <summary>Calls that only one make of phone answers.</summary>
public static class UtilsAndroid
{
    public static string ScreenType() => Utils.Plugin.ScreenType();

    public static bool IsTablet() => Utils.Plugin.IsTablet();

    public static void ShowRatePopup(string title, string message, string rate, string cancel) =>
        Utils.Plugin.ShowRatePopup(title, message, rate, cancel);
}
