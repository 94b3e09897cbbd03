namespace Vorle;

/// <summary>Dumps the saved game to the log. It outlives its scene.</summary>
public sealed class DebugInspector : Component
{
    public void GameDataInsight()
    {
        Log.Info($"{JsonGameDataStorage.FileName}: {JsonGameDataStorage.Instance.Json()}");
        // The game never writes that twin, so alone it would say nothing about the park.
        Log.Info($"{GameDataStorage.FileName}: {GameDataStorage.Instance.Json()}");
    }

    public void SettingsDataInsight() { }

    protected override void OnCreated() => Scenes.Keep(Owner);
}
