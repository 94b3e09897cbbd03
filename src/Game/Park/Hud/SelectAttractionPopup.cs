namespace Tidemoor.Park;

/// <summary>The list of the park's attractions.</summary>
public sealed class SelectAttractionPopup : Popup
{
    public void OnChangeAttraction(AttractionData attraction, bool unlocked) => Dismiss();
}
