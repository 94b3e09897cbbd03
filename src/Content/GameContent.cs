namespace Tidemoor.Content;

/// <summary>Everything that the game asks for by name: its scenes and its assets.</summary>
public static class GameContent
{
    /// <summary>The scene that a new process opens.</summary>
    public const string FirstScene = "First";

    public static void Register()
    {
        ServiceContent.Register();
        TextFiles.Register();
        Tuning.Register();
        Assets.Register(GlobalConfig.PATH, () => new GlobalConfig());
        Scenes.Register(FirstScene, StartupScenes.First);
        Scenes.Register(Launcher.LauncherScene, StartupScenes.Launching);
        ParkScene.Register();
    }
}
