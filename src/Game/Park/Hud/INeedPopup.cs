namespace Tidemoor.Park;

/// <summary>A component that is handed the upgrade popup it lies in, each time that opens.</summary>
public interface INeedPopup
{
    void SetPopup(Popup popup);
}
