/*
 * Keeps a list of iOS settings with one of them selected by index, and carries out the file step
 * that follows an Android export. The shared instance is created on first use and dropped by a
 * reset of the statics. The Android step is static and takes nothing but the path of the export,
 * so it does not depend on the selection.
 */
namespace Vorle;

/// <summary>The steps that follow the export of a project for a phone.</summary>
public sealed class PostBuildSettings
{
    const string ClassArchive = "classes.jar";

    public List<SettingsIOS> IOSSettings = [];
    public int selected;

    static PostBuildSettings? _instance;

    static PostBuildSettings() => Statics.OnReset(() => _instance = null);

    public static PostBuildSettings Instance => _instance ??= new();

    /// <summary>The folder that holds the assets folder.</summary>
    public static string ProjectPath => Path.GetFullPath(Path.Combine(Assets.Folder, ".."));

    /// <summary>
    /// Null when the list is empty or has become too short for the stored index.
    /// </summary>
    public SettingsIOS? Selected => this[selected];
    public string[] SettingNames => [.. IOSSettings.Select(settings => settings.name)];

    public SettingsIOS? this[int index] => IOSSettings.ElementAtOrDefault(index);

    /// <summary>Moves the engine's classes from the library module to the plug-in's. False when there are none.</summary>
    public static bool DoPostBuildAndroid(string pathToBuiltProject)
    {
        Log.Info("DoPostBuildAndroid " + pathToBuiltProject);
        Log.Info($"Replacing the plug-in's {ClassArchive}");
        var source = Path.GetFullPath(Path.Combine(pathToBuiltProject, "library", "libs", ClassArchive));
        // Tested before anything is created, so an export without the archive stays untouched. A
        // second run on the same export also ends here, because the first moved the file away.
        if (!File.Exists(source))
        {
            Log.Error(source + " not exists");
            return false;
        }
        // Also returns the folder when it already exists, and the move then replaces an archive in
        // it.
        var libs = Directory.CreateDirectory(Path.Combine(pathToBuiltProject, "vorle.plugin", "libs"));
        File.Move(source, Path.Combine(libs.FullName, ClassArchive), overwrite: true);
        return true;
    }

    // This kind of export needs no further step.
    public static void OverridePlist(string buildPath, SettingsIOS? settings = null) { }

    public static void ProcessXcodeProject(string buildPath, SettingsIOS? settings = null) { }

    public void Select(int index)
    {
        // A negative index finds nothing either, and after an invalid one the earlier selection
        // stays.
        if (this[index] is null)
            Logger.Error<PostBuildSettings>("Invalid index {0}", index);
        else
            selected = index;
    }
}

public sealed class SettingsIOS(string name)
{
    public string name = name;

    [FolderSelector]
    public string projectPath = "iOS";

    [FolderSelector(fileSelect = true)]
    public string plistOverridesPath = "Assets/Vorle/PostBuild/Info-overrides.plist";
    public bool bitcode;
    public bool objcException = true;
}

public sealed class SettingsAndroid;
