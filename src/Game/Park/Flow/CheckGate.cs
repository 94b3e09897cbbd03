namespace Tidemoor.Park;

/// <summary>Opens the gate as its visitor reaches it, and closes it behind them.</summary>
public sealed class CheckGate : Component
{
    public CustomerView customer = null!;
    public float distanceToOpen = 1.2f;
    public float distanceToClose = 1.3f;

    Routine? checkGateRoutine;

    static Gate Gate => Globals.instance.waterParkViewManager.CurrentWaterPark.gate;
    static Vector3 GatePoint => Gate.CheckPoint;

    /// <summary>Starts watching, if the visitor still has the gate ahead.</summary>
    public void CheckingGate()
    {
        if (WaterParkView.SHOW_PORT || Gate.CheckPointInsideWaterPark(customer.Position))
            return;
        checkGateRoutine?.Stop();
        checkGateRoutine = StartRoutine(Watch(GatePoint));
    }

    IEnumerator<Wait> Watch(Vector3 gatePoint)
    {
        while (Vector3.Distance(customer.Position, gatePoint) >= distanceToOpen)
            yield return Wait.Frame;
        EventDispatcher.Instance.Dispatch(EventType.OpenGate);
        while (Vector3.Distance(customer.Position, gatePoint) <= distanceToClose)
            yield return Wait.Frame;
        EventDispatcher.Instance.Dispatch(EventType.CloseGate);
    }
}
