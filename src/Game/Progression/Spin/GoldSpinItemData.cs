namespace Tidemoor.Progression;

/// <summary>Some seconds of the park's income, shown as a sum.</summary>
public sealed class GoldSpinItemData : TimeWarpSpinItemData
{
    public override string DisplayValue => Gold.RoundedString;
}
