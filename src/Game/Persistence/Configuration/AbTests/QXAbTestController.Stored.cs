namespace Vorle;

// What survives a restart: the last valid document, and the player's enrolment. Like every other member, each of
// these first has the cached document loaded.
public static partial class QXAbTestController
{
    const string JsonKey = "_qx_json_";
    const string FetchedAtKey = "_qx_config_ts_";
    const string StateKey = "_ab_state_";
    const string PanelKey = "_ab_panel_";
    const string LastPanelKey = "_last_ab_panel_";
    const string EnrolledAtKey = "_ab_enrolled_ts_";

    /// <summary>Empty when nothing is cached, or when the cache is not Base64.</summary>
    public static string LastFetchedJson
    {
        get
        {
            LoadCache();
            return Prefs.GetString(JsonKey) is var cached && System.Buffers.Text.Base64.IsValid(cached)
                ? CryptoUtils.Base64Decode(cached)
                : "";
        }
        private set
        {
            LoadCache();
            Prefs.SetString(JsonKey, CryptoUtils.Base64Encode(value));
        }
    }

    public static double LastFetchedTimeStamp
    {
        get => StoredTime(FetchedAtKey);
        private set => StoreTime(FetchedAtKey, value);
    }

    public static UserABState State
    {
        get => (UserABState)StoredNumber(StateKey);
        private set => StoreNumber(StateKey, (int)value);
    }

    public static string PanelID
    {
        get => StoredText(PanelKey);
        private set => StoreText(PanelKey, value);
    }

    public static string LastPanelID
    {
        get => StoredText(LastPanelKey);
        private set => StoreText(LastPanelKey, value);
    }

    public static double EnrolledTimeStamp
    {
        get => StoredTime(EnrolledAtKey);
        private set => StoreTime(EnrolledAtKey, value);
    }

    /// <summary>Makes the player new to the tests again. The cached document stays.</summary>
    public static void ClearSettings()
    {
        State = UserABState.New;
        PanelID = LastPanelID = "";
    }

    static string StoredText(string key)
    {
        LoadCache();
        return Prefs.GetString(key);
    }

    static void StoreText(string key, string value)
    {
        LoadCache();
        Prefs.SetString(key, value);
    }

    static int StoredNumber(string key)
    {
        LoadCache();
        return Prefs.GetInt(key);
    }

    static void StoreNumber(string key, int value)
    {
        LoadCache();
        Prefs.SetInt(key, value);
    }

    static double StoredTime(string key)
    {
        LoadCache();
        return Settings.PrefsGetDouble(key, 0);
    }

    static void StoreTime(string key, double value)
    {
        LoadCache();
        Settings.PrefsSetDouble(key, value);
    }
}
