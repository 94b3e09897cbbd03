namespace Vorle;

/// <summary>Dumps the debug twin of the saved game to the log. It outlives its scene.</summary>
public sealed class DebugInspector : Component
{
    public void GameDataInsight() => Log.Info(JsonGameDataStorage.Instance.DetailDescription());

    public void SettingsDataInsight() { }

    protected override void OnCreated() => Scenes.Keep(Owner);
}
