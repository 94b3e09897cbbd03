namespace Tidemoor.Engine.UI;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    /// <summary>Raised on any change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set => Changes.Set(ref field, value, Changed);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;
}
