namespace Vorle;

/// <summary>A named stopwatch on the wall clock. It writes at error level to stand out in the log.</summary>
public sealed class Timer(string name)
{
    public string Name { get; } = name;

    public double Stamp { get; private set; }

    public void Start()
    {
        Stamp = TimeUtils.CurrentSeconds;
        Logger.Error(nameof(Timer), "{0}: Started", Name);
    }

    public void Stop() => Logger.Error(nameof(Timer), "{0}: {1}", Name, TimeUtils.CurrentSeconds - Stamp);
}
