namespace Vorle;

/// <summary>Logs milestones of the start-up with the time since launch, since the last one and since the first.</summary>
public static class TimerLogger
{
    public const string Tag = "[Timer] ";

    static float? t0;
    static float? tt;

    static TimerLogger() => Statics.OnReset(() => t0 = tt = null);

    public static void Log(string format, params object?[] args)
    {
        var now = (float)Time.Uptime;
        t0 ??= now;
        tt ??= now;
        var text = LogFormat.Fill(format, args);
        Tidemoor.Engine.Log.Info(
            LogFormat.Fill("{0} [{1:0.###}, {2:0.###}, {3:0.###}] {4}", Tag, now, now - tt, now - t0, text)
        );
        tt = now;
    }
}
