namespace Tidemoor.Progression;

/// <summary>One slot on the face of the wheel.</summary>
public sealed class SpinItem : DataProvider
{
    public SpinItemData Data = null!;

    public void TriggerChanged() => Announce();

    public void OnSpined(SpinItemData data)
    {
        Data.OnSpined(data);
        TriggerChanged();
    }
}
