using Tidemoor.Desktop;

namespace Tidemoor.Tests;

/// <summary>What a window would choose each frame between the kept picture of a camera's scenery and a new one.</summary>
sealed class StillSceneryWatch(Camera camera)
{
    readonly DrawList list = new();

    public StillScenery Still { get; } = new();

    public ReadOnlySpan<DrawList.Item> Items => list.Collect(camera);

    public StillScenery.Plan Next(int width = Screen.DefaultWidth, int skippedRows = 0) =>
        Still.Next(camera, list.Collect(camera), width, Screen.DefaultHeight, skippedRows);
}
