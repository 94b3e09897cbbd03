/*
 * Reads and writes the player's small settings through Prefs, with nothing cached, so each read
 * reflects what the store holds at that moment. Numbers that fit an int or a float go to Prefs
 * directly; flags, longs and doubles pass through the PrefsGet and PrefsSet helpers, which keep
 * them as text because the store holds just strings, ints and floats. The helpers format and parse
 * in the invariant culture, so a change of device language doesn't spoil a saved value. No setter
 * here flushes: a change becomes durable only once Prefs.Save runs.
 */
using System.Globalization;

namespace Vorle;

// The stored settings: each is read from, and written straight to, the settings store.
public static partial class Settings
{
    /// <summary>
    /// The texts of these keys are part of the stored data: with a changed text, the player's
    /// earlier value is no longer found and the setting reads as its default.
    /// </summary>
    public const string LAST_TIME_PLAYED = "LAST_TIME_PLAYED";
    public const string LAST_TIME_RATE = "LAST_TIME_RATE";
    public const string LAST_RATE_INDEX = "LAST_RATE_INDEX";
    public const string PLAY_FIRST_TIME = "PLAY_FIRST_TIME";
    public const string DONE_TUTORIAL_IN_PORT = "DONE_TUTORIAL_IN_PORT";
    public const string DONE_TUTORIAL_VIP_CUSTOMER = "DONE_TUTORIAL_VIP_CUSTOMER";
    public const string DONE_TUTORIAL_VIP_BOAT = "DONE_TUTORIAL_VIP_BOAT";
    public const string DONE_TUTORIAL_UNDER_CONTRUCTION = "DONE_TUTORIAL_UNDER_CONTRUCTION";
    public const string DONE_TUTORIAL_UPGRADE = "DONE_TUTORIAL_UPGRADE";
    public const string VIP_BOAT_FIRST_TIME = "VIP_BOAT_FIRST_TIME";
    public const string NOTIFIED_ATTRACTION_ID = "NOTIFIED_ATTRACTION_ID";
    public const string MUSIC_VOLUME_KEY = "music_volume";
    public const string SFX_VOLUME_KEY = "sfx_volume";
    public const string SFX_KEY = "sfx_enabled";
    public const string MUSIC_KEY = "music_enabled";
    public const string VIBRATE_KEY = "vibrate_enabled";
    public const string USER_ABTEST_INDEX = "abtest_index";
    public const string LOW_POWER_KEY = "LowPowerModeOn";

    public static bool PlayFirstTime
    {
        // True until something stores false, so an empty store counts as the first play.
        get => PrefsGetBool(PLAY_FIRST_TIME, true);
        set => PrefsSetBool(PLAY_FIRST_TIME, value);
    }

    public static bool DoneTutorialInPort
    {
        get => PrefsGetBool(DONE_TUTORIAL_IN_PORT, false);
        set => PrefsSetBool(DONE_TUTORIAL_IN_PORT, value);
    }

    public static bool DoneTutorialVipCustomer
    {
        get => PrefsGetBool(DONE_TUTORIAL_VIP_CUSTOMER, false);
        set => PrefsSetBool(DONE_TUTORIAL_VIP_CUSTOMER, value);
    }

    public static bool DoneTutorialUnderContruction
    {
        get => PrefsGetBool(DONE_TUTORIAL_UNDER_CONTRUCTION, false);
        set => PrefsSetBool(DONE_TUTORIAL_UNDER_CONTRUCTION, value);
    }

    public static string NotifiedAttractionID
    {
        get => Prefs.GetString(NOTIFIED_ATTRACTION_ID);
        set => Prefs.SetString(NOTIFIED_ATTRACTION_ID, value);
    }

    /// <summary>
    /// The ticks are the stored form, and LastTimePlayed converts to and from them, so both
    /// properties share one key and can't disagree.
    /// </summary>
    public static long LastTimePlayedTicks
    {
        get => PrefsGetLong(LAST_TIME_PLAYED, 0);
        set => PrefsSetLong(LAST_TIME_PLAYED, value);
    }

    /// <summary>In wall-clock seconds; 0 when never recorded.</summary>
    public static double LastTimePlayed
    {
        get => TimeUtils.TicksToSeconds(LastTimePlayedTicks);
        set => LastTimePlayedTicks = TimeUtils.SecondsToTicks(value);
    }

    public static long LastTimeRateTicks
    {
        get => PrefsGetLong(LAST_TIME_RATE, 0);
        set => PrefsSetLong(LAST_TIME_RATE, value);
    }

    /// <summary>In wall-clock seconds; 0 when never recorded.</summary>
    public static double LastTimeRate
    {
        get => TimeUtils.TicksToSeconds(LastTimeRateTicks);
        set => LastTimeRateTicks = TimeUtils.SecondsToTicks(value);
    }

    /// <summary>The last rating prompt shown: -1 before the first, -2 once the player has agreed to rate.</summary>
    public static int LastRateIndex
    {
        // The fallback has to be -1 and not 0, since 0 would read as a prompt already shown.
        get => Prefs.GetInt(LAST_RATE_INDEX, -1);
        set => Prefs.SetInt(LAST_RATE_INDEX, value);
    }

    public static bool LowPowerMode
    {
        get => PrefsGetBool(LOW_POWER_KEY, false);
        set => PrefsSetBool(LOW_POWER_KEY, value);
    }

    /// <summary>
    /// The switch has its own key apart from the volume, so turning music off and on again keeps
    /// the chosen volume.
    /// </summary>
    public static bool MusicEnabled
    {
        get => PrefsGetBool(MUSIC_KEY, true);
        set => PrefsSetBool(MUSIC_KEY, value);
    }

    public static bool SfxEnabled
    {
        get => PrefsGetBool(SFX_KEY, true);
        set => PrefsSetBool(SFX_KEY, value);
    }

    public static bool VibrateEnabled
    {
        get => PrefsGetBool(VIBRATE_KEY, true);
        set => PrefsSetBool(VIBRATE_KEY, value);
    }

    public static float MusicVolume
    {
        get => Prefs.GetFloat(MUSIC_VOLUME_KEY, 1);
        set => Prefs.SetFloat(MUSIC_VOLUME_KEY, value);
    }

    public static float SfxVolume
    {
        get => Prefs.GetFloat(SFX_VOLUME_KEY, 1);
        set => Prefs.SetFloat(SFX_VOLUME_KEY, value);
    }

    public static int UserABTestingIndex
    {
        // Falls back to 0, so an index never stored reads the same as a stored 0.
        get => Prefs.GetInt(USER_ABTEST_INDEX);
        set => Prefs.SetInt(USER_ABTEST_INDEX, value);
    }

    /// <summary>
    /// Any integer above 0 is true: "1" and "2" give true, "0" and "-1" give false. An absent key,
    /// a value stored as an int or a float, or text such as "true" doesn't parse and gives the
    /// default.
    /// </summary>
    public static bool PrefsGetBool(string key, bool defaultValue) =>
        int.TryParse(Prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value > 0
            : defaultValue;

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");

    /// <summary>
    /// Text that is no integer, or that lies outside the range of a long, gives the default instead
    /// of throwing.
    /// </summary>
    public static long PrefsGetLong(string key, long defaultValue) =>
        long.TryParse(Prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public static void PrefsSetLong(string key, long value) =>
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static double PrefsGetDouble(string key, double defaultValue) =>
        double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>Written with 15 significant digits, or with 17 where 15 would read back as another number.</summary>
    public static void PrefsSetDouble(string key, double value) => Prefs.SetString(key, RoundTripText(value));

    static string RoundTripText(double value)
    {
        // 0.1 gives "0.1", which reads back equal and is kept. The sum 0.1 + 0.2 gives "0.3",
        // which reads back as another double, so it is written as "0.30000000000000004".
        var text = value.ToString("G15", CultureInfo.InvariantCulture);
        return double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture).Equals(value)
            ? text
            : value.ToString("G17", CultureInfo.InvariantCulture);
    }
}
