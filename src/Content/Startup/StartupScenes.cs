namespace Tidemoor.Content;

/// <summary>The two scenes that come before the park.</summary>
public static class StartupScenes
{
    /// <summary>Opens at once, and holds what every later scene leans on.</summary>
    public static SceneObject First() =>
        new SceneObject("First").Holding(
            new SceneObject("Executors").With(new KeepAcrossScenes(), new MainThreadExecutor(), new Executor()),
            Sounds.Player(),
            new SceneObject("Loader").With(new EmptyScene())
        );

    /// <summary>The order matters: the bootstrap needs the service bundle awake, and the launcher needs both.</summary>
    public static SceneObject Launching()
    {
        // Read here, where a fault in the tuning stops the program with its message. In a component it would only be logged.
        Assets.Load<AttractionManager>(AttractionManager.AssetPath);
        Assets.Load<PowerUpManager>(PowerUpManager.AssetPath);

        var launcher = new Launcher();

        return new SceneObject("Launching").Holding(
            ServiceContent.Bundle(out launcher.bundle),
            new SceneObject("Bootstrap").With(new Bootstrap()),
            new SceneObject("Launcher").With(launcher).On(EventType.Bootstraped, launcher.OnBootstrapped),
            LoadingScreen.Build()
        );
    }
}
