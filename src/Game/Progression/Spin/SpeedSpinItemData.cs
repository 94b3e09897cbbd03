namespace Tidemoor.Progression;

/// <summary>Seconds of the speed boost, on top of any that are left.</summary>
public sealed class SpeedSpinItemData : SpinItemData
{
    public override string DisplayValue => TimeUtils.FormatSecondToMinutes(value);

    public override void Bonus() => PowerUpManager.Instance.videoSpeed.ExtendDuration(value);
}
