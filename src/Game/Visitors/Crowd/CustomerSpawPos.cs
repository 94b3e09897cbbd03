namespace Tidemoor.Visitors;

/// <summary>A place where walk-ins appear while the camera is not looking.</summary>
public sealed class CustomerSpawPos : Component
{
    /// <summary>Its weight among the hidden spawn points of its attraction.</summary>
    public float percent = 1;
    public CustomerSpawPosMode mode = CustomerSpawPosMode.Both;

    public Vector3 position => Owner.Position;

    public bool isVisible => Globals.instance.cameraSnap.IsInsideCamera(position);
}
