namespace Tidemoor.Content;

/// <summary>Clears away the meadow on a plot once a construction site or an attraction stands there.</summary>
public sealed class VacantPlot(WaterParkView park, int slot) : Component
{
    public int Slot => slot;

    protected override void OnLateUpdate()
    {
        var taken = park.AttractionViews.Count + (park.CurrentUnderContructionView is null ? 0 : 1);
        if (slot >= taken)
            return;
        ShadowCaster.Instance?.Create();
        Owner.SetActive(false);
    }
}
