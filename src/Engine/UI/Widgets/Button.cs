/*
 * Passes a pointer click on to the listeners of Clicked, if any.
 */
namespace Tidemoor.Engine.UI;

public sealed class Button : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
