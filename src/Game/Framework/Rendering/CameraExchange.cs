/*
 * Maps a point by way of viewport coordinates, the space both cameras have in common: one camera
 * turns the world position into a viewport point and the other turns that back into its own world.
 */
namespace Vorle;

/// <summary>Converts points between the park's camera and the user interface's.</summary>
public class CameraExchange : Component
{
    static CameraExchange? _instance;

    public Camera uiCamera = null!;
    public Camera mainCamera = null!;
    public SceneObject inforAnchor = null!;
    public float anchorYOffset = 5;

    static CameraExchange() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// Searches again once the cached one is destroyed; null when the scenes hold none.
    /// </summary>
    public static CameraExchange? Instance =>
        _instance is { IsDestroyed: false } ? _instance : _instance = Scenes.Find<CameraExchange>();

    public Vector3 UIToMain(Vector3 position) =>
        mainCamera.ViewportToWorldPoint(uiCamera.WorldToViewportPoint(position));

    public Vector3 MainToUI(Vector3 position) =>
        uiCamera.ViewportToWorldPoint(mainCamera.WorldToViewportPoint(position));

    /// <summary>
    /// The offset is added in the main camera's world, before the conversion.
    /// </summary>
    public Vector3 InforUiPosition() => MainToUI(inforAnchor.Position + Vector3.UnitY * anchorYOffset);

    public float GetPercentCamera() => mainCamera.OrthographicSize / uiCamera.OrthographicSize;
}
