namespace Tidemoor.Services;

/// <summary>Asks for an ad again after a failure, waiting a second longer each time, up to a limit.</summary>
sealed class AdRetry(int maxSeconds, Action<int> announce, Action request)
{
    int seconds;
    bool pending;

    public void OnLoaded() => seconds = 0;

    public void Schedule()
    {
        if (pending || !Executor.Exists)
            return;
        seconds = Math.Min(seconds + 1, maxSeconds);
        announce(seconds);
        pending = true;
        Executor.Instance.Delay(seconds, Fire);
    }

    void Fire()
    {
        request();
        pending = false;
    }
}
