namespace Tidemoor.Progression;

/// <summary>The map of the island, with a cell for each place that the camera can visit.</summary>
public sealed class MapPopup : Popup
{
    public List<MapPopupCell> cells = [];
}
