namespace Tidemoor.Services;

/// <summary>
/// Holds the fake ads, dialog, share sheet and store of the editor. In the running game it removes itself as soon as it
/// is made, so every mock takes its missing-canvas path. A rewarded ad that cannot be shown is reported as closed, and
/// so is an interstitial, so that nothing waits for either.
/// </summary>
public sealed class MockCanvas : Component
{
    static MockCanvas() => Statics.OnReset(() => Instance = null);

    public static MockCanvas? Instance { get; private set; }

    public static void ShowIncentivized(Action? complete, Action? notComplete)
    {
        if (Mock<EditorIncentivizedAd>("Incentivized") is { } ad)
            ad.Show(complete, notComplete);
        else if (Instance is null)
            notComplete?.Invoke();
    }

    public static void ShowInterstitial(Action? callback)
    {
        if (Mock<EditorInterstitialAd>("InterstitialAd") is { } ad)
            ad.Show(callback);
        else
            callback?.Invoke();
    }

    public static void ShowBanner() => Mock<EditorBannerAd>("Banner")?.SetShown(true);

    public static void HideBanner() => Mock<EditorBannerAd>("Banner")?.SetShown(false);

    public static void ShowDialog(
        string title,
        string message,
        string okButton,
        string cancelButton,
        string moreButton
    ) => Mock<EditorDialog>("Dialog")?.Show(title, message, okButton, cancelButton, moreButton);

    public static void Share(string message, string imagePath) =>
        Mock<EditorShare>("Share Dialog")?.Share(message, imagePath);

    public static bool Purchase(string pid)
    {
        var store = Mock<EditorStore>("Store");
        store?.Purchase(pid);
        return store is not null;
    }

    public static void Restore() => Mock<EditorStore>("Store")?.Restore();

    public static void ShowRate() => Utils.ShowRatePopup("", "", "", "");

    public static void ResetView()
    {
        Log.Info(
            $"Reseting view: is iPhone X: {Device.iPhoneX}, is iPad: {Device.IsTablet}, should show Ads: {Mediation.ShouldShowAds}"
        );
        foreach (var pad in Scenes.FindAll<Padinator>())
            pad.Apply();
    }

    protected override void OnCreated() => Owner.Destroy();

    static TMock? Mock<TMock>(string name)
        where TMock : Component
    {
        var mock = Instance?.Owner.GetInChildren<TMock>(includeInactive: true);
        if (mock is null)
            Log.Error($"No {(Instance is null ? "DebugCanvas" : name)} found");
        return mock;
    }
}
