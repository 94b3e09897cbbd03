namespace Tidemoor.Content;

/// <summary>Lets a hull trail after the object that steers it, so that it gathers way and loses it gently.</summary>
sealed class YachtGlide(ParticleSystem[] wakes) : Component
{
    const float CatchUpRate = 2.2f;
    const float UnderWayLag = 0.8f;

    Vector3 place;
    Quaternion heading;

    protected override void OnEnabled() => (place, heading) = (Owner.Parent!.Position, Owner.Parent.Rotation);

    protected override void OnLateUpdate()
    {
        var lead = Owner.Parent!.Position;
        Owner.Position = place = Maths.Lerp(place, lead, CatchUpRate * Time.Delta);
        Owner.Rotation = heading = Rotations.Slerp(heading, Owner.Parent.Rotation, CatchUpRate * Time.Delta);
        foreach (var wake in wakes)
        {
            if (Vector3.Distance(place, lead) > UnderWayLag)
                wake.Play();
            else
                wake.Stop();
        }
    }
}
