namespace Vorle;

/// <summary>A record store beside the saved game, for data that should outlive a reset of the park.</summary>
public sealed class SettingsDataStorage(string path) : BinaryPersistentDataStorage(path)
{
    static SettingsDataStorage? instance;

    static SettingsDataStorage() => Statics.OnReset(() => instance = null);

    public static SettingsDataStorage Instance => instance ??= new(FileUtils.GetDocumentPath("settings.dat"));
}
