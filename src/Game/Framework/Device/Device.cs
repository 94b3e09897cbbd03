namespace Vorle;

/// <summary>What kind of device this is. Every host presents itself as the same make of phone.</summary>
public static class Device
{
    static bool? _iPhoneX;
    static bool? isTablet;

    static Device() => Statics.OnReset(() => _iPhoneX = isTablet = null);

    public static bool IsAndroid => true;

    public static bool IsIPhone => false;

    // No phone of that make has a notch here.
    public static bool iPhoneX => _iPhoneX ??= false;

    public static SystemLanguage Language => Utils.Plugin.Language;

    /// <summary>The screen's shorter side over its longer one.</summary>
    public static float Aspect => (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);

    public static bool IsTablet
    {
        get
        {
            if (isTablet is null)
            {
                isTablet = UtilsAndroid.IsTablet();
                Log.Info($"Device Detected: IsTablet ? {isTablet}");
            }
            return isTablet.Value;
        }
    }
}
