namespace Tidemoor.Progression;

/// <summary>Flies the icon of a decoration that was just bought from its popup into the park.</summary>
public sealed class OrnamentUnlocker : Component
{
    const float PunchScale = 1.8f;
    const float PunchSeconds = 0.15f;
    const float PauseSeconds = 0.5f;
    const float FlightSeconds = 2;
    const float ShortOfTarget = 10;
    const float Bend = 0.2f;

    /// <summary>How far before the camera a flight begins. The flight's length, and so its arc, follows from it.</summary>
    const float StartDepth = 70;

    static OrnamentUnlocker? instance;

    public SpriteRenderer template = null!;

    static OrnamentUnlocker() => Statics.OnReset(() => instance = null);

    public static OrnamentUnlocker Instance =>
        instance.IsAlive()
            ? instance
            : instance =
                Scenes.Find<OrnamentUnlocker>()
                ?? throw new InvalidOperationException("No scene holds an OrnamentUnlocker.");

    /// <summary>Flies the icon to the decoration's view, which appears when it lands.</summary>
    public void Deliver(Image source, Upgradable ornament)
    {
        if (ornament.ViewModel is { } view)
            Do(source, view.Owner.Position, () => view.OnOrnamentUnlocked(ornament));
    }

    public void Do(Image source, Vector3 target, Action? onCompleted)
    {
        var (camera, rect) = (Globals.instance.MainCamera, source.Owner.Rect());
        var copy = Template.Copy(template, Owner);
        var unitsPerPixel = 2 * camera.OrthographicSize / camera.PixelHeight;
        copy.Sprite = source.Sprite;
        copy.Size = new(MathF.Min(rect.Size.X, rect.Size.Y) * UiSpace.Scale * unitsPerPixel);
        copy.Owner.Rotation = camera.Owner.Rotation;
        copy.Owner.Position = camera.ScreenToWorldPoint(new(UiSpace.ToScreen(rect.WorldCenter), StartDepth));

        source.Owner.ScaleTo(PunchScale, PunchSeconds).OnComplete(() => source.Owner.ScaleTo(1, PunchSeconds));
        Fly(copy.Owner, target - ShortOfTarget * copy.Owner.Forward)
            .Delay(2 * PunchSeconds + PauseSeconds)
            .OnComplete(() =>
            {
                copy.Owner.Destroy();
                onCompleted?.Invoke();
            });
    }

    static Tween Fly(SceneObject icon, Vector3 end)
    {
        var (start, way) = (icon.Position, end - icon.Position);
        var up = Vector3.UnitY * way.Length();
        return icon.MoveAlongBezier(start + (up + way) * Bend, end + (up - way) * Bend, end, FlightSeconds);
    }
}
