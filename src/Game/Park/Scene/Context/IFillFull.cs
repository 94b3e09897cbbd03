namespace Tidemoor.Park;

/// <summary>A component that fills up with visitors at once when its attraction is shown already busy.</summary>
public interface IFillFull
{
    void FillFull();
}
