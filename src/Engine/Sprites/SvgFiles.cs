using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidemoor.Engine;

/// <summary>The SVG files under assets, each parsed once.</summary>
public static class SvgFiles
{
    static readonly ConcurrentDictionary<string, SKSvg> parsed = [];
    static readonly Lock parser = new();

    /// <summary>
    /// Parses every icon on another thread, so that neither the first frame nor the first opening of a popup waits for
    /// it. Only a program that draws has reason to.
    /// </summary>
    public static void Preload() =>
        Task.Run(() =>
        {
            foreach (var file in Directory.GetFiles(Path.Combine(Assets.Folder, "icons"), "*.svg"))
                Log.Guard(() => Picture($"icons/{Path.GetFileName(file)}"), $"Reading {file}");
        });

    internal static SKPicture Picture(string file)
    {
        if (!parsed.TryGetValue(file, out var svg))
            lock (parser)
                svg = parsed.GetOrAdd(file, static file => SKSvg.CreateFromSvg(Assets.ReadText(file)));
        return svg.Picture ?? throw new AssetException($"The picture {file} cannot be read.");
    }
}
