namespace Tidemoor.Visitors;

/// <summary>One kind of boat that calls at a dock level, with its weight in the draw.</summary>
public sealed class ShipConfig
{
    public BoatKind boat = null!;
    public float coefficient = 1;

    public BoatModel boatModel => Assets.Load<BoatModel>(BoatKind.ModelPath(boat.name));
}
