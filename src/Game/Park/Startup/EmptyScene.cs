namespace Tidemoor.Park;

/// <summary>The first scene's only job: to load the launcher's.</summary>
public sealed class EmptyScene : Component
{
    protected override void OnStart() => StartRoutine(LoadLauncher());

    static IEnumerator<Wait> LoadLauncher()
    {
        TimerLogger.Log("EmptyScene Starts Load");
        Scenes.Load(Launcher.LauncherScene);
        yield return Wait.Frame;
        TimerLogger.Log("EmptyScene Finished Load");
    }
}
