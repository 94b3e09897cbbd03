namespace Tidemoor.Content;

/// <summary>Gives a traced route its heights.</summary>
static class Descent
{
    /// <summary>
    /// Falls from top to bottom through the pinned heights, each mark taking a share of the fall by its weight.
    /// No weight is negative, so the result never climbs between pins that do not.
    /// </summary>
    public static float[] Heights(IReadOnlyList<Route.Mark> marks, float top, float bottom, Func<int, float> weight)
    {
        var heights = new float[marks.Count];
        heights[0] = top;
        for (int from = 0, to = 1; to < marks.Count; to++)
        {
            if ((to == marks.Count - 1 ? bottom : marks[to].Height) is not { } pinned)
                continue;
            var perWeight = (heights[from] - pinned) / Enumerable.Range(from + 1, to - from).Sum(weight);
            for (var i = from + 1; i <= to; i++)
                heights[i] = MathF.Max(pinned, heights[i - 1] - perWeight * weight(i));
            from = to;
        }
        return heights;
    }

    /// <summary>Rounds the crests and dips off, keeping both ends.</summary>
    public static void Soften(float[] heights, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            var before = heights[0];
            for (var i = 1; i < heights.Length - 1; i++)
                (before, heights[i]) = (heights[i], (before + heights[i] + heights[i + 1]) / 3);
        }
    }
}
