using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidemoor.Engine;

/// <summary>The SVG files under assets, each parsed once. Only the drawing is kept, as the document is far larger.</summary>
public static class SvgFiles
{
    static readonly ConcurrentDictionary<string, SKPicture?> parsed = [];
    static readonly Lock parser = new();

    /// <summary>Parses every file, so that no popup waits for it. A job for <see cref="Warmup"/>.</summary>
    public static void Preload()
    {
        foreach (var path in Directory.GetFiles(Assets.Folder, "*.svg", SearchOption.AllDirectories).Order())
            if (Warmup.Enabled)
                Picture(Path.GetRelativePath(Assets.Folder, path).Replace('\\', '/'));
    }

    internal static SKPicture Picture(string file)
    {
        if (!parsed.TryGetValue(file, out var picture))
            lock (parser)
                picture = parsed.GetOrAdd(file, static file => SKSvg.CreateFromSvg(Assets.ReadText(file)).Picture);
        return picture ?? throw new AssetException($"The picture {file} cannot be read.");
    }
}
