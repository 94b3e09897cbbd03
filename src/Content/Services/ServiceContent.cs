namespace Tidemoor.Content;

/// <summary>The assets and the scene object of the store and the service bundle.</summary>
public static class ServiceContent
{
    public static void Register()
    {
        Assets.Register(Inventory.Path, GemPacks.Load);
        Assets.Register(SDKBundleManager.ConsentPopupPath, () => Template.Of(ConsentScreens.Popup));
        Assets.Register(GDPRController.PagePath(1), () => Template.Of(ConsentScreens.Welcome));
        Assets.Register(GDPRController.PagePath(2), () => Template.Of(ConsentScreens.Details));
        Assets.Register(GDPRController.PagePath(3), () => Template.Of(ConsentScreens.Choices));
    }

    /// <summary>Goes first in the launcher scene: the bootstrap and the launcher use it while they wake.</summary>
    public static SceneObject Bundle(out SDKBundleManager manager) =>
        new SceneObject("ServiceBundle").With(
            manager = new SDKBundleManager(),
            new AppsFlyerObjectScript
            {
                devKey = Host.Get<ServiceSettings>().AppsflyerDeveloperKey,
                getConversionData = true,
            }
        );
}
