/*
 * Gives the authoring commands their argument readers and their way of saving. A constructor
 * declares its arguments through the Takes and Offers methods and keeps the functions they return;
 * Run later calls those with the parse result. The values are therefore checked only when they are
 * read, and a bad one ends Run with a WorkshopException. Run finishes with one of the Saved
 * methods where the result is a mesh or a curve.
 */
using System.CommandLine;
using System.Globalization;
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>A command that makes a file. </summary>
public abstract class AuthoringCommand(string name, string description) : WorkshopCommand(name, description)
{
    /// <summary>Read here, since the parser would read a number in the user's culture.</summary>
    protected Func<ParseResult, float> OffersNumber(
        string name,
        string description,
        float usual,
        float least,
        float most
    )
    {
        // The default is written in the invariant culture because it goes back through Number like
        // typed text.
        var text = Offers(name, description, usual.ToString(CultureInfo.InvariantCulture));
        // Both bounds are allowed. Unreadable text becomes NaN, which fails each comparison and so
        // ends in the same error as a number out of range.
        return given =>
            Number(text(given)) is var value && value >= least && value <= most
                ? value
                : throw new WorkshopException(
                    FormattableString.Invariant($"{name} must be a number from {least} to {most}.")
                );
    }

    protected Func<ParseResult, string?> OffersPreview() =>
        Offers<string?>("--preview", "Also writes a picture to this PNG file.", null);

    protected Func<ParseResult, Vector3> TakesPlace(string name, string description)
    {
        var text = Takes<string>(name, description + " As x,y,z.");
        // IsPlace judges the array before Vector3 is built from it. Text such as 1,,2 yields a NaN
        // in the middle rather than an exception from the parser.
        return given =>
            Array.ConvertAll(text(given).Split(','), Number) is var numbers && CurveFile.IsPlace(numbers)
                ? new Vector3(numbers)
                : throw new WorkshopException($"{name} must be three numbers, as in 1.5,0,-2.");
    }

    /// <summary>Reads the template of an attraction's stage, once a game has been started.</summary>
    protected Func<ParseResult, AttractionModel> TakesStage()
    {
        var attraction = Takes<string>("ATTRACTION", "Its name, such as DolphinSlide.");
        var stage = Takes<int>("STAGE", "Its stage, from 1.");
        return given =>
        {
            // The name is looked up first, so that a wrong one is answered with the list of right
            // ones.
            var names = Assets.Load<AttractionManager>(AttractionManager.AssetPath).AttractionNames;
            if (!names.Contains(attraction(given)))
                throw new WorkshopException($"The attractions are: {string.Join(", ", names)}.");
            // Stages count from 1 and the array from 0. Stage 0 asks for index -1, for which
            // ElementAtOrDefault gives null, just as it does past the end.
            var stages = AttractionModels.Of(AttractionDesign.Named(attraction(given)));
            return stages.ElementAtOrDefault(stage(given) - 1)
                ?? throw new WorkshopException($"The stages are 1 to {stages.Length}.");
        };
    }

    protected static (object Report, bool Passed) Saved(string path, Mesh mesh)
    {
        ObjFile.Write(path, mesh);
        return (new { vertices = mesh.VertexCount, triangles = mesh.Data.TriangleCount }, true);
    }

    protected static (object Report, bool Passed) Saved(string path, BezierCurveObject curve)
    {
        CurveFile.Write(path, curve);
        return (
            new
            {
                points = curve.points.Length,
                samples = curve.CachedPointCount,
                length = curve.CachedLength,
            },
            true
        );
    }

    /// <summary>
    /// NaN stands for text that is no number. That includes 1,5, since this style accepts no
    /// thousands separator.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;
}
