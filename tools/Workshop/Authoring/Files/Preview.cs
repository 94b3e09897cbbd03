using Tidemoor.Content;
using Tidemoor.Desktop;

namespace Tidemoor.Workshop;

/// <summary>Pictures of what the authoring commands make, in the park's light and from its angle.</summary>
static class Preview
{
    const int Pixels = 720;

    /// <summary>Saves the picture that is taken with a hidden window open.</summary>
    public static void Save(string path, Func<Studio, Texture> take)
    {
        using var window = new GameWindow(new PixelSize(PixelSize.Smallest, PixelSize.Smallest), hidden: true);
        Screen.Resize(Pixels, Pixels);
        using var studio = new Studio(window.Device, folder: "", SystemLanguage.English);
        FileUtils.TextureToFile(take(studio), path);
        if (studio.ErrorCount > 0)
            throw new WorkshopException($"There were errors while {path} was drawn.");
    }

    /// <summary>Saves a picture of meshes, framed to fit. Without a path there is nothing to do.</summary>
    public static void Save(string? path, params MeshData[] meshes)
    {
        if (path is null)
            return;
        var all = new MeshData();
        Array.ForEach(meshes, all.Append);
        var bounds = all.CalculateBounds();
        Save(
            path,
            studio =>
            {
                var subject = new SceneObject("Subject").With(new MeshRenderer { Mesh = new Mesh(all) });
                // Lifted, so that its lowest point lies just clear of the lawn.
                subject.At(0, 0.05f - bounds.Min.Y, 0);
                studio.Show(() => subject, bounds.Center + subject.Position, 0.6f * bounds.Size.Length());
                return Graphics.CaptureScreen();
            }
        );
    }

    /// <summary>A curve as a tube with a ball on each control point, and a diamond on each object that has an icon.</summary>
    public static MeshData Sketch(BezierCurveObject curve, SceneObject? marked = null)
    {
        Vector3[] path =
        [
            .. curve.CachedPoints.Where((_, index) => index % 4 == 0).Select(sample => sample.position),
            curve.points[^1].position,
        ];
        var radius = curve.CachedLength / 250;
        return Shape
            .Merge([
                Shapes.Tube([curve.points[0].position, .. path], radius).Paint(Palette.Coral),
                .. curve.points.Select(point => Shapes.Ball(2 * radius).Paint(Palette.Ink).Move(point.position)),
                .. (marked?.GetAllInChildren<EditorIcon>() ?? []).Select(icon =>
                    Shapes.Ball(1.8f * radius, 4).Paint(Palette.Sun).Move(icon.Owner.Position)
                ),
            ])
            .ToMeshData();
    }
}
