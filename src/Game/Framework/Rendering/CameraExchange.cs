namespace Vorle;

/// <summary>Converts points between the park's camera and the user interface's.</summary>
public class CameraExchange : Component
{
    static CameraExchange? instance;

    public Camera uiCamera = null!;
    public Camera mainCamera = null!;
    public SceneObject inforAnchor = null!;
    public float anchorYOffset = 5;

    static CameraExchange() => Statics.OnReset(() => instance = null);

    public static CameraExchange? Instance =>
        instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<CameraExchange>();

    public Vector3 UIToMain(Vector3 position) =>
        mainCamera.ViewportToWorldPoint(uiCamera.WorldToViewportPoint(position));

    public Vector3 MainToUI(Vector3 position) =>
        uiCamera.ViewportToWorldPoint(mainCamera.WorldToViewportPoint(position));

    public Vector3 InforUiPosition() => MainToUI(inforAnchor.Position + Vector3.UnitY * anchorYOffset);

    public float GetPercentCamera() => mainCamera.OrthographicSize / uiCamera.OrthographicSize;
}
