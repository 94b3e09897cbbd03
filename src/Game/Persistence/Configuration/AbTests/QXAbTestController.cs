/*
 * Keeps the document and the panel in force together in one field, which Apply turns into a
 * configuration and writes onto the parameters. Fetch passes the provider's text to OnFetched,
 * which caches a valid document and hands it to ProcessNewSettings; that draws for a player in
 * state New and otherwise looks the stored panel up again. LoadCache runs before other uses, so a
 * cached document stays in force until a valid one replaces it. Taking over a document does not
 * call Apply, so parameters keep their values until someone does.
 */
using System.Globalization;
using DeviceLog = Tidemoor.Engine.Log;

namespace Vorle;

/// <summary>
/// Decides which configuration the game runs with: the player's A/B panel over the fetched (or else cached) document's
/// defaults, or the built-in defaults when there is no document. A player is drawn for a panel once.
/// </summary>
public static partial class QXAbTestController
{
    /// <summary>The fetch's time-out in seconds.</summary>
    public const int Timeout = 8;

    static Choice choice = Choice.None;

    /// <summary>Whether the cached document has been loaded, which comes before any other use of the controller.</summary>
    static bool cacheLoaded;

    static QXAbTestController() => Statics.OnReset(() => (choice, cacheLoaded, Fetching) = (Choice.None, false, false));

    public static bool Fetching
    {
        get
        {
            LoadCache();
            return field;
        }
        private set;
    }

    /// <summary>The document in force.</summary>
    public static QXJson? CurrentSettings => InForce.Document;

    public static ABPanel? CurrentPanel => InForce.Panel;

    public static QXJsonConfiguration? DefaultValues => CurrentSettings?.DefaultValues;

    /// <summary>
    /// Without a document, or with one that has no defaults, the built-in configuration is used
    /// even if a panel is set. With a panel this builds a fresh copy at every read, so changes made
    /// to the result are not kept.
    /// </summary>
    public static IConfiguration EffectiveConfiguration =>
        DefaultValues is { } defaults ? CurrentPanel?.GetOverrides(defaults) ?? defaults : new DefaultConfiguration();

    static Choice InForce
    {
        get
        {
            LoadCache();
            return choice;
        }
    }

    /// <summary>
    /// Fetches the document and takes it over when it is valid. The callback learns whether the fetch succeeded, which an
    /// invalid document does.
    /// </summary>
    public static void Fetch(Action<bool>? onComplete = null)
    {
        if (Fetching)
        {
            Error("A fetch is in progress. Please wait...");
            onComplete?.Invoke(false);
            return;
        }
        Fetching = true;
        QXConfigurationProvider.Fetch(
            Timeout,
            (text, ok) =>
            {
                // Cleared before the callback runs, so that onComplete may start another fetch.
                Fetching = false;
                var fetched = OnFetched(text ?? "", ok);
                onComplete?.Invoke(fetched);
            }
        );
    }

    public static void Apply() => Configurator.ApplyConfiguration(EffectiveConfiguration, Parameters.Instance);

    /// <summary>Puts a valid document in force. Returns the identifier of the panel that a new player has just joined, if any.</summary>
    public static string? ProcessNewSettings(QXJson doc)
    {
        // Must come before the assignment to choice: the State getter below also loads the cache,
        // and a first load there would replace the new document with the cached one.
        LoadCache();
        Log("Apply New Settings....");
        choice = Choose(doc, panel: null);
        string? joined = null;
        if (State == UserABState.New)
            joined = DrawPanel(doc);
        else
            FollowPanel(doc);
        Prefs.Save();
        return joined;
    }

    /// <summary>
    /// Returns an index drawn in proportion to the weights. For weights 1 and 3, a draw of 0.5
    /// gives 2 out of 4; the running sum passes it at the second entry, so the result is 1. If
    /// rounding leaves the sum short, the last index is returned, and an empty list gives -1.
    /// </summary>
    public static int RandomPanel(IReadOnlyList<float> weights)
    {
        LoadCache();
        var drawn = Chance.Value * weights.Sum();
        var running = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (drawn <= running)
                return i;
        }
        return weights.Count - 1;
    }

    /// <summary>
    /// Swaps only the panel and keeps the document in force. It leaves State and the saving of
    /// Prefs to its callers, DrawPanel and ProcessNewSettings.
    /// </summary>
    public static void Enroll(ABPanel panel)
    {
        choice = InForce with { Panel = panel };
        PanelID = LastPanelID = panel.ID;
        EnrolledTimeStamp = TimeUtils.CurrentSeconds;
        Log("User enrolled to panel {0}", panel.ID);
    }

    static bool OnFetched(string text, bool ok)
    {
        Logger.ThreadLog("QXAbTestController.OnFetched");
        var doc = new QXJson(text);
        if (!ok || !doc.HasValidData)
        {
            if (State == UserABState.New)
            {
                // Leaving New here means that no later document draws this player for a panel.
                State = UserABState.EnrollFailed;
                Analytics.OnEnrollAbTestFailed();
                Error("EnrollFailed");
            }
            Error("Failed to fetch JSON");
            return ok;
        }
        LastFetchedJson = text;
        LastFetchedTimeStamp = TimeUtils.CurrentSeconds;
        // The join is reported only once analytics is initialized, which may be after this method
        // has returned.
        if (ProcessNewSettings(doc) is { } joined)
            Executor.Instance.WaitUntil(() => Analytics.IsInitialized, () => ReportJoined(joined));
        return ok;
    }

    static void ReportJoined(string panelId)
    {
        Log("Sending JoinPanel to Facebook Analytics");
        Analytics.OnJoinedTestPanel(panelId);
    }

    /// <summary>
    /// TestUsers is a percentage: 25 gives a probability of 0.25, so a draw of 0.2 joins and 0.25
    /// does not. Either outcome moves State away from New, so the draw is not repeated.
    /// </summary>
    static string? DrawPanel(QXJson doc)
    {
        Log("New User, Let's see..");
        if (doc.Panels.Count == 0)
        {
            Log("No AB test");
            State = UserABState.NotEnrolled;
            return null;
        }
        var probability = doc.TestUsers / 100f;
        var drawn = Chance.Value;
        Log("Found {0} AB Panels. Test Probability {1}", doc.Panels.Count, probability);
        if (drawn < probability)
        {
            State = UserABState.InPanel;
            Enroll(doc.Panels[RandomPanel([.. doc.Panels.Select(panel => panel.Weight)])]);
            return PanelID;
        }
        Log("User NOT enrolled");
        State = UserABState.NotEnrolled;
        return null;
    }

    /// <summary>
    /// The caller has already put the document in force without a panel, so returning early leaves
    /// the player on the defaults. When the panel has gone, PanelID is cleared but LastPanelID
    /// still names it.
    /// </summary>
    static void FollowPanel(QXJson doc)
    {
        Log("Already onboard user ({0})", State);
        if (State != UserABState.InPanel)
        {
            Log("Do nothing because user state is ({0})", State);
            return;
        }
        Log("Currently join ({0})", PanelID);
        if (PanelID == "")
            Error("User currently joined a Panel but PanelID is null");
        else if (doc.FindAbPanel(PanelID) is { } panel)
        {
            Log("Update new settings for Panel {0}", PanelID);
            choice = Choose(doc, panel);
        }
        else
        {
            Log("Panel {0} removed from settings. Fallback to default", PanelID);
            PanelID = "";
            State = UserABState.PanelRemoved;
        }
    }

    /// <summary>Puts the cached document in force, once, before whatever use of the controller comes first.</summary>
    static void LoadCache()
    {
        if (cacheLoaded)
            return;
        // Set before anything is read, because LastFetchedJson, PanelID and State call LoadCache
        // themselves and would otherwise recurse without end.
        cacheLoaded = true;
        if (LastFetchedJson is not { Length: > 0 } text || new QXJson(text) is not { HasValidData: true } doc)
            return;
        choice = Choose(doc, PanelID == "" ? null : doc.FindAbPanel(PanelID));
        DeviceLog.Info($"QXAbTestController: Cached settings loaded. State={State}, PanelID={PanelID}");
    }

    static Choice Choose(QXJson doc, ABPanel? panel)
    {
        // Names the defaults, so that the logs of Configurator can tell them from a panel's
        // overrides.
        doc.DefaultValues?.Name = QXJson.DefaultValuesKey;
        return new(doc, panel);
    }

    static void Log(string format, params object?[] arguments) =>
        DeviceLog.Info(
            $"<color=green>QXAbTestController: {string.Format(CultureInfo.InvariantCulture, format, arguments)}</color>"
        );

    static void Error(string message) => DeviceLog.Error("QXAbTestController: " + message);

    sealed record Choice(QXJson? Document, ABPanel? Panel)
    {
        public static readonly Choice None = new(null, null);
    }
}
