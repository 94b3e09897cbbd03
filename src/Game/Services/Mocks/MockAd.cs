namespace Tidemoor.Services;

/// <summary>A fake full-screen ad: a placeholder picture and a countdown.</summary>
public abstract class MockAd : MockScreen
{
    public Image indicator = null!;
    public float adDuration = 5;
    public string imageTags = "landscape,nature";

    public void DownloadNewImage() => Flickr.Download(imageTags);

    protected void Play(Action onCountedDown)
    {
        indicator.FillAmount = 1;
        if (Flickr.Current is { } picture)
        {
            Log.Info($"Flickr Texture {picture.Width}, {picture.Height}");
            background.Sprite = Sprite.FromTexture(picture);
        }
        FadeIn(() =>
            StartRoutine(
                Routines.Progress(
                    passed => indicator.FillAmount = 1 - passed,
                    adDuration,
                    realtime: true,
                    onCountedDown
                )
            )
        );
        DownloadNewImage();
    }

    /// <summary>Only the first call of a showing answers.</summary>
    protected void Close(Action? answer)
    {
        if (!Owner.ActiveSelf)
            return;
        Owner.SetActive(false);
        answer?.Invoke();
    }
}

/// <summary>Closes by itself when its time is up.</summary>
public sealed class EditorInterstitialAd : MockAd
{
    public void Show(Action? onComplete) => Play(() => Close(onComplete));
}

/// <summary>While it counts down, its interrupt button covers the one that takes the reward.</summary>
public sealed class EditorIncentivizedAd : MockAd
{
    public SceneObject interrupt = null!;

    /// <summary>What the showing was given, kept and never called.</summary>
    public Action? complete;
    public Action? notComplete;

    public void Show(Action? complete, Action? notComplete)
    {
        Mediation.OnRewaredVideoDisplayed("");
        (this.complete, this.notComplete) = (complete, notComplete);
        interrupt.SetActive(true);
        Play(() =>
        {
            indicator.FillAmount = 0;
            interrupt.SetActive(false);
        });
    }

    // Neither button answers: the kept callbacks are never called.
    public void OnClickFinish() { }

    public void OnClickInterrupt() { }
}
