namespace Tidemoor.Park;

/// <summary>A place where the camera can stop: an attraction, the harbour or a construction site.</summary>
public abstract class AbstractAttractionAnchor : ObjPooler
{
    public SceneObject cameraAnchor = null!;

    public SceneObject CameraAnchor => cameraAnchor;

    /// <summary>What the upgrade panel shows while the camera is here, if anything.</summary>
    public abstract IUpgradePanelModel? UiInterface { get; }
}
