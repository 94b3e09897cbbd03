namespace Tidemoor.Park;

/// <summary>The save of the whole game, and the moments of the application's life that lead to it.</summary>
public static class LifecycleHelper
{
    static bool savingBarred;
    static bool finished;
    static LastingFailure failure = new();

    static LifecycleHelper() =>
        Statics.OnReset(() =>
        {
            savingBarred = finished = false;
            failure = new();
        });

    /// <summary>A disk that is full or read-only keeps the previous save and is logged; the game goes on.</summary>
    public static void SaveAllData() => TrySaveAllData();

    /// <inheritdoc cref="SaveAllData"/>
    /// <returns>Whether the saved game on disk now holds everything in memory.</returns>
    public static bool TrySaveAllData()
    {
        Prefs.Save();
        if (savingBarred)
            return false;
        AttractionManager.Instance?.Save();
        PowerUpManager.Instance?.Save();
        try
        {
            Settings.DataStorage.Save();
            failure.Passed();
            return true;
        }
        catch (Exception refused) when (SafeFile.IsFileFailure(refused))
        {
            failure.Report(
                $"The game could not be saved, so the previous save stands: {LogText.Quote(refused.Message)}",
                refused.Message
            );
            return false;
        }
    }

    /// <summary>If the load throws, the game is never saved again: half-loaded assets would overwrite real progress.</summary>
    public static void LoadWithoutSaving(Action load)
    {
        savingBarred = true;
        load();
        savingBarred = false;
    }

    /// <summary>Empties the saved game and starts again. The stored settings stay as they are.</summary>
    public static void EraseAndRestart()
    {
        // The park in memory would otherwise write itself back on the way out.
        savingBarred = true;
        World.RequestRestart();
        Settings.DataStorage.Clear();
        Settings.DataStorage.Save();
    }

    public static void OnBoostraped() { }

    public static void OnPaused() => SaveAllData();

    public static void OnResumed() { }

    /// <summary>Runs on every orderly exit. The quit popup asks first and the closing world again, so only the first call counts.</summary>
    public static void OnFinishActivity()
    {
        if (finished)
            return;
        finished = true;
        Log.Guard(Analytics.OnApplicationPause, "Reporting the exit");
        SaveProgress();
    }

    /// <summary>
    /// What a quit saves. The host does it once a minute as well, so that a kill or a power cut loses a minute at most,
    /// and the income of the time away then counts from that save, as it does from a quit.
    /// </summary>
    public static void SaveProgress()
    {
        AppStateManager.SaveLastTimePlayed();
        SaveAllData();
    }
}
