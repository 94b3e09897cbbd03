namespace Tidemoor.Park;

/// <summary>A component that is handed its attraction, once, while that is set up.</summary>
public interface INeedAttractionView
{
    void SetAttraction(AttractionView view);
}
