namespace Tidemoor.Engine.UI;

/// <summary>
/// The world space of screen canvases: layout units, with the origin in the middle of the screen. At least 540 by 960
/// of them are always in view.
/// </summary>
public static class UiSpace
{
    public static Vector2 ReferenceSize => new(540, 960);

    /// <summary>Pixels to a layout unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public static Vector2 Size => Screen.Size / Scale;

    internal static Matrix4x4 ToPixels =>
        Matrix4x4.CreateScale(Scale, Scale, 0) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    public static Vector2 ToScreen(Vector3 point) => point.XY() * Scale + Screen.Size / 2;

    public static Vector3 FromScreen(Vector2 pixel) => new((pixel - Screen.Size / 2) / Scale, 0);

    /// <summary>Where on a screen canvas a camera shows a point of its world.</summary>
    public static Vector3 FromWorld(Camera camera, Vector3 point) => FromScreen(camera.WorldToScreenPoint(point).XY());
}
