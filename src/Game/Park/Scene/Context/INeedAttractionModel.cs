namespace Tidemoor.Park;

/// <summary>A component that is handed its attraction's model after every change of it.</summary>
public interface INeedAttractionModel
{
    void SetModel(AttractionModel model);
}
