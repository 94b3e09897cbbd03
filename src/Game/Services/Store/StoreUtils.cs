namespace Tidemoor.Services;

/// <summary>Opens an application's page in the platform's app store.</summary>
public static class StoreUtils
{
    public static void OpenStore(string appId) => Host.Get<IDeviceServices>().OpenStore(appId);

    public static void OpenInGameStore(string appId) => OpenStore(appId);

    /// <param name="identifier">How other platforms name the application; this one needs only its id.</param>
    public static void OpenAppOrInGameStore(string identifier, string appId) =>
        Host.Get<IDeviceServices>().OpenAppOrInGameStore(appId);
}
