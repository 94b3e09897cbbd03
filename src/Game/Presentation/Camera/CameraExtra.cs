namespace Tidemoor.Presentation;

/// <summary>Keeps the width that a camera shows within what it shows on two reference screen shapes.</summary>
public sealed class CameraExtra : Component, IResolutionChangedHandler
{
    /// <summary>Whether an editor draws the corners of the camera's view.</summary>
    public bool showGizmos = true;
    public bool keepMinHorizontalFov = true;
    public Vector2 minReferenceAspect = new(9, 16);
    public bool keepMaxHorizontalFov = true;
    public Vector2 maxReferenceAspect = new(3, 4);

    float? _originalFov;
    float? _originalOrthorgraphicSize;
    float orthographicSizeScaler = 1;

    public Camera Camera =>
        field ??= Owner.GetInParents<Camera>() ?? throw new InvalidOperationException($"{this} has no camera.");

    /// <summary>The camera's field of view when it was first read, which every adjustment starts from.</summary>
    public float OriginalFov => _originalFov ??= Camera.FieldOfView;

    /// <summary>The camera's size when it was first read, which every adjustment starts from.</summary>
    public float OriginalOrthorgraphicSize => _originalOrthorgraphicSize ??= Camera.OrthographicSize;

    public static float VFov2HFov(float vfov, float camAspect) =>
        2 * MathF.Atan(MathF.Tan(vfov * Maths.DegToRad / 2) * camAspect) * Maths.RadToDeg;

    public static float HFov2VFov(float hfov, float camAspect) => VFov2HFov(hfov, 1 / camAspect);

    public float OrthographicSizeScaler() => orthographicSizeScaler;

    public float FrustumHeight(float z) =>
        2 * (z - Camera.Owner.Position.Z) * MathF.Tan(Camera.FieldOfView * Maths.DegToRad / 2);

    public float FrustumWidth(float z) => FrustumHeight(z) * Camera.Aspect;

    public void Apply()
    {
        if (keepMinHorizontalFov)
            KeepMinHorizontalFov();
        if (keepMaxHorizontalFov)
            KeepMaxHorizontalFov();
    }

    public void ApplyNewResolution()
    {
        RestoreOriginal();
        Apply();
    }

    public void RestoreOriginal()
    {
        (Camera.OrthographicSize, Camera.FieldOfView) = (OriginalOrthorgraphicSize, OriginalFov);
        orthographicSizeScaler = 1;
    }

    public void KeepMinHorizontalFov() => KeepHorizontalFov(minReferenceAspect.X / minReferenceAspect.Y, min: true);

    public void KeepMaxHorizontalFov() => KeepHorizontalFov(maxReferenceAspect.X / maxReferenceAspect.Y, min: false);

    public void KeepHorizontalFov(float refAspect, bool min)
    {
        if (min ? Camera.Aspect >= refAspect : Camera.Aspect <= refAspect)
            return;
        ShowWidthOf(refAspect, OriginalOrthorgraphicSize, OriginalFov);
        orthographicSizeScaler = Camera.OrthographicSize / OriginalOrthorgraphicSize;
    }

    /// <summary>Shows the width that the present size would show on the narrow reference, whatever the screen.</summary>
    public void PreserveHorizontalFov() =>
        ShowWidthOf(minReferenceAspect.X / minReferenceAspect.Y, Camera.OrthographicSize, Camera.FieldOfView);

    protected override void OnCreated()
    {
        // Read now, before anything has adjusted the camera.
        (_originalOrthorgraphicSize, _originalFov) = (Camera.OrthographicSize, Camera.FieldOfView);
        Apply();
        Screen.Resized += ApplyNewResolution;
    }

    protected override void OnDestroyed() => Screen.Resized -= ApplyNewResolution;

    void ShowWidthOf(float refAspect, float size, float fov)
    {
        if (Camera.Orthographic)
            Camera.OrthographicSize = size * refAspect / Camera.Aspect;
        else
            Camera.FieldOfView = HFov2VFov(VFov2HFov(fov, refAspect), Camera.Aspect);
    }
}
