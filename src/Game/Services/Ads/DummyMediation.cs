namespace Tidemoor.Services;

/// <summary>The client for a build without ads: it reports initialisation and never has one.</summary>
public class DummyMediation : AbstractMediation
{
    const float StartSeconds = 2;

    public override bool HasUserConsent { get; set; }
    public override bool IsInterstitialAvailable => false;
    public override bool IsRewardedAvailable => false;

    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner) =>
        Executor.Instance.Delay(StartSeconds, callback);

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void DestroyBanner() { }

    public override void LoadInterstitial() { }

    public override void ShowInterstitial() { }

    public override void LoadRewarded() { }

    public override void ShowRewarded(Mediation.VideoHandler.Type type) { }
}

/// <summary>Holds the place of a further ad network.</summary>
public sealed class MAX : DummyMediation;

/// <summary>Holds the place of a further ad network.</summary>
public sealed class TquAds : DummyMediation;
