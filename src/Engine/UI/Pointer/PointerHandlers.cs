namespace Tidemoor.Engine.UI;

/// <summary>A component whose element takes the pointer, for itself and for the elements beneath it in the tree.</summary>
public interface IPointerHandler;

/// <summary>The nearest element with a handler of this kind gets the press, and all that follows from it.</summary>
public interface IPressTarget : IPointerHandler;

public interface IPointerDownHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPressTarget
{
    /// <summary>The press ended, wherever the pointer is, or a scroll view took it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPressTarget
{
    /// <summary>The press began and ended on the element. It comes after the pointer-up.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerExitHandler : IPressTarget
{
    /// <summary>The pointer left the element that it is pressing.</summary>
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
