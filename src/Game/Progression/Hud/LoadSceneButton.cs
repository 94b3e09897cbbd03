/*
 * Passes the name held in sceneName to Scenes.Load when Load is called, logging it first; creation
 * only writes a timer log.
 */
namespace Tidemoor.Progression;

/// <summary>Loads a scene by its name.</summary>
public sealed class LoadSceneButton : Component
{
    public string sceneName = "";

    public void Load()
    {
        Logger.Log<LoadSceneButton>("Load scene {0}", sceneName);
        Scenes.Load(sceneName);
    }

    protected override void OnCreated() => TimerLogger.Log("LoadSceneButton Awaken");
}
