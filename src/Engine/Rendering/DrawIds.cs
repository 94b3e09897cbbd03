namespace Tidemoor.Engine;

/// <summary>Serial numbers by which draws are sorted, so that equal meshes and materials end up side by side.</summary>
static class DrawIds
{
    static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
