/*
 * Maps each named game moment to a pulse length in milliseconds and hands it to VibratorAndroid.
 * PaintCube and DropCube go through Throttled, which drops a call that comes too soon after the
 * last pulse of its kind. Each has its own timestamp, so painting does not silence dropping, and a
 * Statics reset sets both back to 0.
 */
namespace Vorle;

/// <summary>Vibrations by meaning.</summary>
public static class Vibrator
{
    static double lastPaintTs;
    static double lastDropTs;

    static Vibrator() => Statics.OnReset(() => lastPaintTs = lastDropTs = 0);

    /// <summary>The plug-in does not grade the device's motor, so it is 0.</summary>
    public static int SupportLevel => 0;

    public static void Tap() => VibratorAndroid.Vibrate(25);

    public static void GearSuccess() => VibratorAndroid.Vibrate(45);

    public static void GearIncredible() => VibratorAndroid.Vibrate(75);

    public static void Select() => VibratorAndroid.Vibrate(50);

    public static void Peek() => VibratorAndroid.Vibrate(45);

    public static void Pop() => VibratorAndroid.Vibrate(75);

    public static void Success() => VibratorAndroid.Vibrate(45);

    public static void Cancel() => VibratorAndroid.Vibrate(60);

    public static void Fail() => VibratorAndroid.Vibrate(75);

    public static void PaintCube() => Throttled(25, ref lastPaintTs);

    public static void DropCube() => Throttled(50, ref lastDropTs);

    static void Throttled(long milliseconds, ref double last)
    {
        if (TimeUtils.CurrentSeconds - last < GlobalConfig.Instance.TapticRate)
            return;
        // Only a pulse that plays moves the timestamp, so a steady stream of calls still vibrates
        // once per interval.
        last = TimeUtils.CurrentSeconds;
        VibratorAndroid.Vibrate(milliseconds);
    }
}
