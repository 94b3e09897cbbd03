namespace Tidemoor.Content;

/// <summary>The wheel as its tuning file has it: one named reward for each slot.</summary>
public sealed class WheelTable
{
    public SecuredDouble resetSpinInterval;
    public SecuredInt defaultSpinCount;
    public GoldSpinItemData gold = null!;
    public SpeedSpinItemData speed = null!;
    public GemSpinItemData fewGems = null!;
    public SpinItemJackpotData jackpot = null!;
    public TimeWarpSpinItemData timeWarp = null!;
    public GemSpinItemData manyGems = null!;

    /// <summary>The order of the slots is that of the colours painted on the wheel's face.</summary>
    public SpinItemManager ToManager() =>
        new()
        {
            resetSpinInterval = resetSpinInterval,
            defaultSpinCount = defaultSpinCount,
            datas = [gold, speed, fewGems, jackpot, timeWarp, manyGems],
        };
}
