namespace Tidemoor.Engine.UI;

/// <summary>The way a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
