namespace Tidemoor.Progression;

/// <summary>The wheel's slots and the state of its spins.</summary>
public sealed class SpinItemManager
{
    const string FirstSpinKey = "IsFirstSpin";
    const float RefreshInterval = 0.5f;
    const int Unlimited = 999;

    static SpinItemManager? instance;

    /// <summary>In seconds.</summary>
    public SecuredDouble resetSpinInterval;
    public SecuredInt defaultSpinCount;

    /// <summary>Clockwise round the wheel.</summary>
    public SpinItemData[] datas = [];

    Routine? countdown;

    static SpinItemManager() => Statics.OnReset(() => instance = null);

    /// <summary>Raised whenever the state may have changed.</summary>
    public event Action? OnChanged;

    public static SpinItemManager Instance
    {
        get
        {
            if (instance is null)
            {
                instance = MonoResourceProxy.Instance.spinItemManager;
                instance.TryResetSpin();
                instance.CountDown();
            }
            return instance;
        }
    }

    public static bool EnableFeature => Parameters.Instance.CFEnableSpin.Value.AsBool();

    public int Length => datas.Length;

    /// <summary>Seconds until the count is restored.</summary>
    public double RemainTime => Settings.LastTimeResetSpin.Value + resetSpinInterval.Value - TimeUtils.CurrentSeconds;

    /// <summary>Videos are the only limit on spins, so whatever is stored, there are always plenty to read.</summary>
    public int SpinCount
    {
        get => Unlimited;
        set
        {
            if (Settings.SpinCount.Value == value)
                return;
            Settings.SpinCount = value;
            OnChanged?.Invoke();
        }
    }

    public bool CanSpin => SpinCount > 0;

    /// <summary>The first spin of an installation needs no video.</summary>
    public bool IsFirstSpin
    {
        get => Settings.PrefsGetBool(FirstSpinKey, true);
        set => Settings.PrefsSetBool(FirstSpinKey, value);
    }

    public string SpintCountString =>
        CanSpin
            ? FormattableString.Invariant($"{SpinCount}/{defaultSpinCount.Value}")
            : TimeUtils.FormatTimeSpan(RemainTime);

    public SpinItemData this[int slot] => datas[slot];

    /// <summary>The slot that a draw from 0 to the sum of the weights falls in; the first if rounding puts it beyond.</summary>
    public int SlotAt(float draw)
    {
        var sum = 0f;
        for (var slot = 0; slot < Length; slot++)
        {
            sum += datas[slot].probability.AsFloat();
            if (sum >= draw)
                return slot;
        }
        return 0;
    }

    /// <summary>Summed in single precision, as <see cref="SlotAt"/> sums them, so that every draw lands in a slot.</summary>
    public float TotalWeight
    {
        get
        {
            var sum = 0f;
            foreach (var data in datas)
                sum += data.probability.AsFloat();
            return sum;
        }
    }

    public int DrawSlot() => SlotAt(Chance.Range(0, TotalWeight));

    public void TryResetSpin()
    {
        if (RemainTime < 0)
            (Settings.SpinCount, Settings.LastTimeResetSpin) = (defaultSpinCount, TimeUtils.CurrentSeconds);
        OnChanged?.Invoke();
    }

    public void CountDown() => countdown ??= Executor.Instance.RunUpdate(TryResetSpin, RefreshInterval);
}
