namespace Tidemoor.Content;

/// <summary>
/// Fits the camera's picture to the harbour as it grows, a little wider for each pier. On the way to the first
/// attraction the picture returns to its usual size.
/// </summary>
sealed class HarbourFraming(CameraExtra lens) : Component
{
    // Wider than the island's own picture, and the stop does not move for the third pier: a flick from the harbour
    // goes as far as the picture is wide, and one towards it as far as the island's, and each must pass half-way.
    const float OnePier = 57;
    const float TwoPiers = 59;
    const float ThreePiers = 63;

    /// <summary>The day opens on the whole bay, and closes in while the first boat comes.</summary>
    const float OpeningSeconds = 8;
    const float GrowingSeconds = 1.4f;

    /// <summary>How long the picture takes to reach its size once a finger that held it lifts.</summary>
    const float CatchUpSeconds = 0.4f;

    float atHarbour = ThreePiers;
    float heldSize;
    float catchingUp = 1;
    float goal;
    float applied;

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
        var away = Maths.SmoothStep(
            harbour.CameraAnchor.Position.X,
            park.FirstAttractionView.CameraAnchor.Position.X,
            Owner.Position.X
        );
        var size = Following(float.Lerp(atHarbour, Island.CameraSize, away) * lens.OrthographicSizeScaler());
        if (size != applied)
            lens.Camera.OrthographicSize = applied = size;
    }

    /// <summary>
    /// The picture keeps its size while a finger drags the park. The drag places the park by how far the finger went at
    /// the picture's size, so a picture that narrowed as the park moved would slide it back under a finger that stood
    /// still, and a flick that let go then would fall back to where it began. Once the finger lifts, the picture eases
    /// to the size for where the camera is.
    /// </summary>
    float Following(float size)
    {
        var rig = Globals.instance.cameraSnap;
        if (applied != 0 && Input.TouchCount > 0 && rig.Moving)
        {
            (heldSize, catchingUp) = (applied, 0);
            return applied;
        }
        if (catchingUp >= 1 || applied == 0)
            return size;
        catchingUp = Math.Min(1, catchingUp + Time.Delta / CatchUpSeconds);
        return float.Lerp(heldSize, size, Maths.SmoothStep(0, 1, catchingUp));
    }

    static float SizeFor(int berths) =>
        berths switch
        {
            > 2 * PortModel.MaxSlot => ThreePiers,
            > PortModel.MaxSlot => TwoPiers,
            _ => OnePier,
        };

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
