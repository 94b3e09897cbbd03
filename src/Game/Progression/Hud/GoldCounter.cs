namespace Tidemoor.Progression;

/// <summary>The player's gold as the header shows it: it rolls up to a gain, and drops at once for a purchase.</summary>
public sealed class GoldCounter : DataProvider
{
    const float TickSeconds = 0.05f;
    const double SharePerTick = 0.35;

    double nextTick;

    public SecuredDouble Shown { get; private set; }

    protected override void OnEnabled() => Show(Settings.Gold);

    protected override void OnLateUpdate()
    {
        double gold = Settings.Gold.Value,
            missing = gold - Shown.Value;
        if (missing < 0)
            Show(gold);
        else if (missing > 0 && Time.RealSeconds >= nextTick)
        {
            // The last thousandth cannot be seen in a compact number.
            Show(missing < gold / 1000 ? gold : Math.Min(gold, Shown.Value + Math.Ceiling(missing * SharePerTick)));
            nextTick = Time.RealSeconds + TickSeconds;
        }
    }

    void Show(SecuredDouble gold)
    {
        Shown = gold;
        Announce();
    }
}
