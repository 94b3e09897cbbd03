namespace Tidemoor.Progression;

/// <summary>Some seconds of the park's income, shown as a time.</summary>
public class TimeWarpSpinItemData : SpinItemData
{
    public SecuredDouble Gold => Parameters.Instance.IncomePerSecond.Value * value;

    public override string DisplayValue => TimeUtils.FormatSecondToMinutes(value);

    public override void Bonus() => Payout.Gold(Gold);
}
