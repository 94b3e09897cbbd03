namespace Tidemoor.Park;

/// <summary>A component that is handed the park it stands in.</summary>
public interface INeedWaterPark
{
    void SetWaterPark(WaterParkView view);
}
