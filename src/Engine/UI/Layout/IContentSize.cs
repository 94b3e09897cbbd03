namespace Tidemoor.Engine.UI;

/// <summary>Knows how much room it needs. Widths (axis 0) are settled before heights (axis 1) are asked for.</summary>
interface IContentSize
{
    float Measure(int axis);
}
