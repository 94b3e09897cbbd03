/*
 * Reads the places, chains them into control points and samples one curve through them. The chain
 * is kept beside the curve because the preview sketches both.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Makes a smooth curve through control points.</summary>
public sealed class CurveCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> places;
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, string?> preview;

    public CurveCommand()
        : base("curve", "Makes a smooth curve through control points.")
    {
        places = Takes<string>("POINTS", "A JSON file that lists [x, y, z] places.");
        output = Takes<string>("OUT", "The JSON file to write the curve to.");
        preview = OffersPreview();
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var chain = PointData.Chain(CurveFile.ReadPlaces(places(given)));
        var curve = PointData.CurveOf(chain);
        // Called even without --preview, when the path is null. It comes before the curve is
        // written.
        Preview.Save(preview(given), Preview.Sketch(curve, chain));
        return Saved(output(given), curve);
    }
}
