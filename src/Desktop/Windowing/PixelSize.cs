/*
 * Carries a width and height, and reads them from the command line. Parse splits the text and has
 * Side check each half; a null from either makes the whole null, which Option's parser reports as
 * an error.
 */
using System.CommandLine;
using System.Globalization;

namespace Tidemoor.Desktop;

/// <summary>The size of a window or a picture, written "540x960".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new PixelSize(w, h)
            : null;

    public static Option<PixelSize?> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = result =>
            {
                var size = Parse(result.Tokens[0].Value);
                if (size is null)
                    result.AddError($"--size must look like 540x960, with sides from {Smallest} to {Largest}.");
                return size;
            },
        };

    /// <summary>
    /// Takes digits alone: a sign, a space or a number too large for an int gives null. 180 and
    /// 8192 pass, 179 does not.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Smallest and <= Largest
            ? side
            : null;
}
