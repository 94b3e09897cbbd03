/*
 * Forwards each request to the shared plug-in, passing a null amplitude on unchanged.
 */
namespace Vorle;

/// <summary>The device's vibration motor.</summary>
public static class VibratorAndroid
{
    public static void Vibrate(long milliseconds, int? amplitude = null) =>
        Utils.Plugin.Vibrate(milliseconds, amplitude);
}
