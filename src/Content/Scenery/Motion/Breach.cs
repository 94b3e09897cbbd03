namespace Tidemoor.Content;

/// <summary>Throws up spray wherever its object breaks the sea's surface.</summary>
sealed class Breach(WaterParticle spray) : Component
{
    const float Reach = 1;
    const float DropsPerSecond = 45;

    protected override void OnUpdate()
    {
        var place = Owner.Position;
        if (MathF.Abs(place.Y - Island.SeaLevel) < Reach)
            spray.Emit(place with { Y = Island.SeaLevel }, DropsPerSecond * Time.Delta);
    }
}
