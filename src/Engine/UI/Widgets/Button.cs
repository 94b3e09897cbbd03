namespace Tidemoor.Engine.UI;

public sealed class Button : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
