namespace Tidemoor.Content;

/// <summary>The assets and the scene object of the store and the service bundle.</summary>
public static class ServiceContent
{
    public static void Register()
    {
        Assets.Register(Inventory.Path, GemPacks.Load);
    }

    /// <summary>Goes first in the launcher scene: the bootstrap and the launcher use it while they wake.</summary>
    public static SceneObject Bundle(out SDKBundleManager manager) =>
        new SceneObject("ServiceBundle").With(
            manager = new SDKBundleManager(),
            new AppsFlyerObjectScript { devKey = Host.Get<ServiceSettings>().AttributionKey, getConversionData = true }
        );
}
