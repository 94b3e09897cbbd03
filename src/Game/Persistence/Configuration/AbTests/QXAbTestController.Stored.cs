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
        get
        {
            LoadCache();
            return Settings.PrefsGetDouble(FetchedAtKey, 0);
        }
        private set
        {
            LoadCache();
            Settings.PrefsSetDouble(FetchedAtKey, value);
        }
    }

    public static UserABState State
    {
        get
        {
            LoadCache();
            return (UserABState)Prefs.GetInt(StateKey);
        }
        private set
        {
            LoadCache();
            Prefs.SetInt(StateKey, (int)value);
        }
    }

    public static string PanelID
    {
        get
        {
            LoadCache();
            return Prefs.GetString(PanelKey);
        }
        private set
        {
            LoadCache();
            Prefs.SetString(PanelKey, value);
        }
    }

    public static string LastPanelID
    {
        get
        {
            LoadCache();
            return Prefs.GetString(LastPanelKey);
        }
        private set
        {
            LoadCache();
            Prefs.SetString(LastPanelKey, value);
        }
    }

    public static double EnrolledTimeStamp
    {
        get
        {
            LoadCache();
            return Settings.PrefsGetDouble(EnrolledAtKey, 0);
        }
        private set
        {
            LoadCache();
            Settings.PrefsSetDouble(EnrolledAtKey, value);
        }
    }

    /// <summary>Makes the player new to the tests again. The cached document stays.</summary>
    public static void ClearSettings()
    {
        State = UserABState.New;
        PanelID = LastPanelID = "";
    }
}
