namespace Tidemoor.Workshop;

/// <summary>Every stop of the park that the bench measures, with the boosts on.</summary>
public sealed class BusiestShots : ShotSet
{
    public override void Take(Studio studio)
    {
        studio.NewGame().BootBusiest();
        foreach (var (index, stop) in BusiestPark.Stops.Index())
        {
            Globals.instance.cameraSnap.SnapTo(stop);
            studio.SaveAfter(3, $"busiest-{index + 1}");
        }
    }
}
