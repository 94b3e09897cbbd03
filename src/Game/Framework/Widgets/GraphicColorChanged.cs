namespace Vorle;

/// <summary>Gives a label or a picture one colour for on and another for off.</summary>
public sealed class GraphicColorChanged : Component
{
    public Graphic view = null!;
    public Color colorOn;
    public Color colorOff;

    public void SetInteractable(bool on)
    {
        if (view is Label or Image)
            view.Color = on ? colorOn : colorOff;
    }
}
