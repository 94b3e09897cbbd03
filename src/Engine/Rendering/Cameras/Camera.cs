namespace Tidemoor.Engine;

/// <summary>Looks along its object's forward axis and, while enabled, draws what it sees every frame.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> all = [];

    Matrix4x4 frustumPose;
    (float, float, float, float, float, bool) frustumLens;
    Frustum frustum;

    static Camera() => Statics.OnReset(all.Clear);

    /// <summary>Every enabled camera.</summary>
    public static IReadOnlyList<Camera> All => all;

    /// <summary>The first camera to draw to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in all)
                if (camera.Target is null && (main is null || camera.Depth < main.Depth))
                    main = camera;
            return main;
        }
    }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Its place among cameras and screen canvases; lower is drawn first. By default, under every canvas.</summary>
    public int Depth { get; set; } = -1000;

    /// <summary>The colour behind everything. Null lays this camera's picture over what is already drawn.</summary>
    public Color? Background { get; set; } = Color.Hex(0x1593c9);

    /// <summary>Where it draws; null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>When set, only opaque meshes that cast a shadow are drawn, and all with this material.</summary>
    public Material? CasterMaterial { get; set; }

    /// <summary>Replaces the projection that the other settings give.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>Whether see-through materials can read the depth of the opaque ones as "_CameraDepthTexture".</summary>
    public bool RendersDepthTexture { get; set; }

    /// <summary>Applied in order to the picture of a camera with a <see cref="Background"/>.</summary>
    public List<ICameraEffect> Effects { get; } = [];

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From camera space to a cube from -1 to 1 on each axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            if (CustomProjection is { } custom)
                return custom;
            var toUnitDepth = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    Aspect,
                    Near,
                    Far
                );
            return toUnitDepth * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    public ref readonly Frustum Frustum
    {
        get
        {
            // Every visitor asks whether it is seen, every frame.
            var lens = (OrthographicSize, FieldOfView, Near, Far, Aspect, Orthographic);
            ref readonly var pose = ref Owner.LocalToWorld;
            if (lens != frustumLens || pose != frustumPose || CustomProjection is not null)
                (frustumLens, frustumPose, frustum) = (lens, pose, new Frustum(WorldToCamera * Projection));
            return ref frustum;
        }
    }

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Draws into <see cref="Target"/> now, enabled or not.</summary>
    public void Render() =>
        Graphics.Device.Render(
            this,
            Target ?? throw new InvalidOperationException($"Camera {Owner.Name} has no target to render into.")
        );

    /// <summary>X and Y run from 0 to 1 from the bottom left; Z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCamera);
        var half = HalfViewAt(local.Z);
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfViewAt(viewport.Z);
        var local = new Vector3((2 * viewport.X - 1) * half.X, (2 * viewport.Y - 1) * half.Y, viewport.Z);
        return Owner.Position + Vector3.Transform(local, Owner.Rotation);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) => screen / new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, Near));
        return new Ray(origin, Orthographic ? Owner.Forward : (origin - Owner.Position).Normalized());
    }

    internal static bool AnySees(Renderer renderer)
    {
        var layer = renderer.Owner.Layer;
        Bounds? bounds = null;
        for (var i = 0; i < all.Count; i++)
            if (all[i].Draws(layer) && all[i].Frustum.Intersects(bounds ??= renderer.Bounds))
                return true;
        return false;
    }

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);

    Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
