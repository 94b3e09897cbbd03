/*
 * Animates the wheel's pointer and bulbs once a frame, in real time, from what the popup tells of
 * its angle and whether it turns. A new slot on top restarts the pointer's fading swing.
 */
namespace Tidemoor.Content;

/// <summary>The wheel's fairground look: chasing lights, and a pointer that flicks over the pegs.</summary>
sealed class WheelShow : Component
{
    const float PointerKick = 30;
    const float ShortestFlick = 0.05f;

    public SpinPopup popup = null!;
    public SceneObject pointer = null!;
    public Image[] bulbs = [];

    int slotOnTop;
    float sinceFlick;
    float chase;

    int SlotOnTop => (int)MathF.Round(popup.Angle / SpinPopup.SlotDegrees) % popup.items.Length;

    /// <summary>
    /// Ten seconds since the last flick leave nothing of the swing, so the pointer starts at rest.
    /// </summary>
    protected override void OnEnabled() => (slotOnTop, sinceFlick) = (SlotOnTop, 10);

    protected override void OnLateUpdate()
    {
        SwingPointer();
        RunLights();
    }

    void SwingPointer()
    {
        sinceFlick += Time.RealDelta;
        // A peg that passes too soon is skipped, not postponed, as slotOnTop moves on regardless.
        if (slotOnTop != SlotOnTop && sinceFlick >= ShortestFlick)
            sinceFlick = 0;
        slotOnTop = SlotOnTop;
        pointer.Turned(0, 0, PointerKick * MathF.Exp(-9 * sinceFlick) * MathF.Cos(22 * sinceFlick));
    }

    void RunLights()
    {
        chase = (chase + Time.RealDelta * (popup.Turning ? 22 : 4)) % bulbs.Length;
        // Every third bulb leads: at chase 0, bulbs 0, 1 and 2 get 1, 0.3 and 0.9.
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Alpha = Maths.Clamp01(1.5f - Maths.Repeat(chase - i, 3) * 0.6f);
    }
}
