namespace Tidemoor.Park;

/// <summary>The first scene's only job: to load the launcher's.</summary>
public sealed class EmptyScene : Component
{
    // On the executor, which outlives this scene, so that the load it starts does not cut it short.
    protected override void OnStart() => Executor.Instance.StartRoutine(LoadLauncher());

    static IEnumerator<Wait> LoadLauncher()
    {
        TimerLogger.Log("EmptyScene Starts Load");
        Scenes.Load(Launcher.LauncherScene);
        yield return Wait.Frame;
        TimerLogger.Log("EmptyScene Finished Load");
    }
}
