namespace Vorle;

/// <summary>Asks after touches that no element of the user interface takes.</summary>
public static class InputUtils
{
    public static bool PointerOverNothing(TouchPhase phase) =>
        Input.TouchCount > 0 && PointerOverNothing(Input.GetTouch(0), phase);

    public static bool PointerOverNothing(Touch touch, TouchPhase phase) =>
        touch.Phase == phase && PointerOverNothing(touch);

    /// <summary>There is only ever one touch, and it is the pointer.</summary>
    public static bool PointerOverNothing(Touch touch) => !Input.PointerOverUi;

    public static bool PointerHoldOverNothing() => Input.PointerHeld && !Input.PointerOverUi;

    public static bool PointerUpOverNothing() => Input.PointerWentUp && !Input.PointerOverUi;
}
