namespace Tidemoor.Visitors;

/// <summary>The overlapping rectangles that visitors may walk in, optionally with ready-made routes.</summary>
public sealed class WalkableArea : Component
{
    public MyRect[] rects = [];
    public WalkableAreaProcessData? cachedData;
}
