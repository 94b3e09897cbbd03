namespace Tidemoor.Services;

/// <summary>A mock that covers the game and fades in over it, on real time.</summary>
public abstract class MockScreen : Component
{
    public AlphaGroup canvasGroup = null!;
    public Image background = null!;
    public float fadeDuration = 0.2f;

    protected void FadeIn(Action? onDone = null)
    {
        Owner.SetActive(true);
        StopAllRoutines();
        canvasGroup.Alpha = 0;
        StartRoutine(Routines.Progress(alpha => canvasGroup.Alpha = alpha, fadeDuration, realtime: true, Shown));

        void Shown()
        {
            canvasGroup.Alpha = 1;
            onDone?.Invoke();
        }
    }
}
