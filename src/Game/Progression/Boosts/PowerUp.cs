namespace Tidemoor.Progression;

/// <summary>A timed boost. While it runs, its factor stands in one park-wide parameter; when idle, 1 does.</summary>
public class PowerUp : IDataPersistent
{
    const float TickInterval = 0.5f;
    const double SecondsLeftAfterCheat = 1;

    /// <summary>The key of its record. It must never change once saved games exist.</summary>
    public string id = null!;
    public string name = null!;

    /// <summary>Follows the configuration; a change counts from the next activation.</summary>
    public SecuredDouble factor;

    /// <summary>The standard length in seconds.</summary>
    public SecuredDouble duration;
    public ParameterSelector parameter = null!;

    Routine? routine;

    /// <summary>Raised when it starts, when it ends and twice a second in between.</summary>
    public event Action<PowerUp>? Changed;

    public string Key => id;

    public bool Activated { get; private set; }

    /// <summary>Wall-clock seconds; 0 when idle.</summary>
    public SecuredDouble EndTime { get; private set; }

    /// <summary>Seconds; negative once the end has passed.</summary>
    public double Remaining => EndTime - TimeUtils.CurrentSeconds;

    public string RemainingString => TimeUtils.FormatTimeSpan(Math.Max(Remaining, 0));

    public double DurationMinutes => duration / 60;

    public void CreateIdIfNeeded()
    {
        if (string.IsNullOrEmpty(id))
            id = Guid.NewGuid().ToString();
    }

    public void Wakeup()
    {
        CreateIdIfNeeded();
        Activated = false;
        EndTime = 0;
    }

    public void Activate() => Activate(duration);

    public void Activate(double seconds)
    {
        if (Activated)
        {
            Log.Error($"PowerUp {name} is activated");
            return;
        }
        EndTime = TimeUtils.CurrentSeconds + seconds;
        Activated = true;
        parameter.Parameter?.Value = factor;
        routine = Executor.Instance.StartRoutine(Tick());
        Changed?.Invoke(this);
    }

    public void Deactivate()
    {
        if (!Activated)
        {
            Log.Error($"PowerUp {name} is NOT activated");
            return;
        }
        EndTime = 0;
        Activated = false;
        parameter.Parameter?.Value = 1;
        routine?.Stop();
        Changed?.Invoke(this);
    }

    public void ExtendDuration(double seconds) => EnsureRemaining(Activated ? Remaining + seconds : seconds);

    public void EnsureRemaining(double remaining)
    {
        if (Activated)
            EndTime = TimeUtils.CurrentSeconds + remaining;
        else
            Activate(remaining);
    }

    /// <summary>Restarts a saved boost that has time left.</summary>
    public void Resume()
    {
        if (Activated || !(Remaining > 0))
            return;
        Log.Info($"Resuming {name} for {Remaining}");
        Activate(Remaining);
    }

    public void PenaltyForTimeCheat()
    {
        if (Activated)
            EnsureRemaining(SecondsLeftAfterCheat);
    }

    public AbstractPersistentData GetPersistentData() => new Data { remaining = Remaining, endTime = EndTime };

    public void BindPersistentData(AbstractPersistentData data) => EndTime = ((Data)data).endTime;

    public override string ToString() => name;

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(TickInterval);
            if (Remaining < 0)
                Deactivate();
            Changed?.Invoke(this);
        }
    }

    /// <summary>The saved record of a boost. Only the end time is read back, so time away counts against it.</summary>
    public sealed class Data : AbstractPersistentData
    {
        public SecuredDouble remaining;
        public SecuredDouble endTime;

        public override string ToString() => $"[endTime={endTime}]";
    }
}
