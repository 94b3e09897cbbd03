namespace Tidemoor.Content;

/// <summary>
/// Fits the camera's picture to the harbour as it grows, a little wider for each pier, and moves the harbour's stop
/// left once the third pier is out, so that the picture holds all three. On the way to the first attraction the
/// picture returns to its usual size.
/// </summary>
sealed class HarbourFraming(CameraExtra lens) : Component
{
    // Wider than the island's own picture: a flick over a closer one would carry the camera too short a way to reach
    // the first attraction.
    const float OnePier = 46;
    const float TwoPiers = 47;
    const float ThreePiers = 54;

    /// <summary>The stop lies right of the quay's middle, close to the first attraction, until the third pier is out.</summary>
    const float ThreePierShift = -8;

    /// <summary>The day opens on the whole bay, and closes in while the first boat comes.</summary>
    const float OpeningSeconds = 8;
    const float GrowingSeconds = 1.4f;

    float atHarbour = ThreePiers;
    float goal;
    float applied;
    float? builtStopX;

    protected override void OnEnabled() => Screen.Resized += Forget;

    protected override void OnDisabled() => Screen.Resized -= Forget;

    protected override void OnLateUpdate()
    {
        if (Globals.instance.waterParkViewManager is not { IsShown: true, CurrentWaterPark: var park })
            return;
        if (park.portManager is not { Owner.ActiveInHierarchy: true } harbour)
            return;

        if (SizeFor(harbour.SlotCount) is var wanted && wanted != goal)
            EaseTo(wanted);
        PlaceStop(harbour);
        var away = Maths.SmoothStep(
            harbour.CameraAnchor.Position.X,
            park.FirstAttractionView.CameraAnchor.Position.X,
            Owner.Position.X
        );
        var size = float.Lerp(atHarbour, Island.CameraSize, away) * lens.OrthographicSizeScaler();
        if (size != applied)
            lens.Camera.OrthographicSize = applied = size;
    }

    static float SizeFor(int berths) =>
        berths switch
        {
            > 2 * PortModel.MaxSlot => ThreePiers,
            > PortModel.MaxSlot => TwoPiers,
            _ => OnePier,
        };

    void PlaceStop(PortManager harbour)
    {
        var stop = harbour.CameraAnchor;
        builtStopX ??= stop.Position.X;
        var x = builtStopX.Value + (harbour.SlotCount > 2 * PortModel.MaxSlot ? ThreePierShift : 0);
        if (stop.Position.X == x)
            return;

        var rig = Globals.instance.cameraSnap;
        var resting = rig.Target == harbour && !rig.Moving;
        stop.Position = stop.Position with { X = x };
        if (resting)
            rig.SnapToNewAttractionAnchor(harbour);
        else
            rig.CalcLimit();
    }

    void EaseTo(float size)
    {
        var (from, seconds) = (atHarbour, goal == 0 ? OpeningSeconds : GrowingSeconds);
        goal = size;
        Tween.KillAll(this);
        Tween.Value(0, 1, seconds, t => atHarbour = float.Lerp(from, size, Maths.SmoothStep(0, 1, t))).For(this);
    }

    // The lens puts its own size back whenever the window changes.
    void Forget() => applied = 0;
}
