namespace Tidemoor.Content;

/// <summary>Keeps a camera looking at exactly what the screen's canvases cover, wherever its object hangs.</summary>
sealed class PortraitLens(Camera camera) : Component
{
    public const float Distance = 400;

    protected override void OnLateUpdate()
    {
        camera.OrthographicSize = UiSpace.Size.Y / 2;
        // A window that is about to spring open has no size, and so no place can be given inside it.
        if (Owner.WorldScale.Z > 0)
            Owner.Position = -Distance * Vector3.UnitZ;
    }
}
