namespace Tidemoor.Engine;

/// <summary>Keeps a sprite, text or canvas in the scene turned to the camera that draws it.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (WorldDrawing.CameraOf(Owner) is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
