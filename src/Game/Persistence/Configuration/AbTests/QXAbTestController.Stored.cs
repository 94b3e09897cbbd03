namespace Vorle;

// What survives a restart: the last valid document, and the player's enrolment.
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
        get =>
            Prefs.GetString(JsonKey) is var cached && System.Buffers.Text.Base64.IsValid(cached)
                ? CryptoUtils.Base64Decode(cached)
                : "";
        private set => Prefs.SetString(JsonKey, CryptoUtils.Base64Encode(value));
    }

    public static double LastFetchedTimeStamp
    {
        get => Settings.PrefsGetDouble(FetchedAtKey, 0);
        private set => Settings.PrefsSetDouble(FetchedAtKey, value);
    }

    public static UserABState State
    {
        get => (UserABState)Prefs.GetInt(StateKey);
        private set => Prefs.SetInt(StateKey, (int)value);
    }

    public static string PanelID
    {
        get => Prefs.GetString(PanelKey);
        private set => Prefs.SetString(PanelKey, value);
    }

    public static string LastPanelID
    {
        get => Prefs.GetString(LastPanelKey);
        private set => Prefs.SetString(LastPanelKey, value);
    }

    public static double EnrolledTimeStamp
    {
        get => Settings.PrefsGetDouble(EnrolledAtKey, 0);
        private set => Settings.PrefsSetDouble(EnrolledAtKey, value);
    }

    /// <summary>Makes the player new to the tests again. The cached document stays.</summary>
    public static void ClearSettings()
    {
        State = UserABState.New;
        PanelID = LastPanelID = "";
    }
}
