namespace Tidemoor.Visitors;

/// <summary>The foam behind a boat, churned only while it is under way.</summary>
public sealed class BoatWake : Component
{
    public ParticleSystem wake = null!;

    BoatView? carrier;

    protected override void OnEnabled()
    {
        carrier = null;
        wake.Clear();
    }

    protected override void OnLateUpdate()
    {
        carrier ??= Owner.GetInParents<BoatView>();
        if (carrier is null)
            return;
        if (carrier.UnderWay)
            wake.Play();
        else
            wake.Stop();
    }
}
