/*
 * Find looks a glyph up in the cache and has Load fill a miss; Load asks the installed families in
 * order, then the system, then the default typeface. Measure builds each glyph with its advance as
 * a share of the font size. Preload goes straight to Installed and Measure, so it leaves the
 * cached glyphs and faces alone.
 */
using SkiaSharp;

namespace Tidemoor.Engine.UI;

/// <summary>A list of installed families, tried in order for every character, then whatever the system offers.</summary>
public sealed class Font(params string[] families)
{
    const float MeasuringSize = 256;

    readonly Dictionary<int, Glyph> glyphs = [];
    SKTypeface[]? regularFaces;
    SKTypeface[]? boldFaces;

    public static Font Default { get; } =
        new("Quicksand", "Arial Rounded MT Bold", "Segoe UI", "WenQuanYi Micro Hei", "DejaVu Sans");

    /// <summary>Has the system list its fonts, which takes a while. Any thread may call it.</summary>
    public void Preload() => Measure(Installed(SKFontStyle.Bold).FirstOrDefault(SKTypeface.Default), 'A', bold: true);

    internal Glyph Find(int character, bool bold)
    {
        // The complement is negative, so both weights share one dictionary: 'A' is 65 when regular
        // and -66 when bold.
        var key = bold ? ~character : character;
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Load(character, bold);
        return glyph;
    }

    Glyph Load(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var faces = bold ? boldFaces ??= Installed(style) : regularFaces ??= Installed(style);
        // Glyph id 0 means that the face lacks the character, so the next is tried.
        foreach (var face in faces)
            if (Measure(face, character, bold) is { Id: not 0 } glyph)
                return glyph;
        var fallback = SKFontManager.Default.MatchCharacter(null, style, null, character);
        return Measure(fallback ?? SKTypeface.Default, character, bold);
    }

    SKTypeface[] Installed(SKFontStyle style) =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>()];

    static Glyph Measure(SKTypeface face, int character, bool bold)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character);
        // An advance of 128 at size 256 is stored as 0.5; a face lighter than 600 is marked for
        // thickening when bold was asked for.
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, bold && face.FontWeight < 600);
    }
}
