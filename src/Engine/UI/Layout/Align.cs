namespace Tidemoor.Engine.UI;

/// <summary>Where a thing sits in the room it has: left or top, the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
