/*
 * Builds a road mesh from a JSON list of places and writes it as OBJ. The constructor declares the
 * arguments and keeps one reader for each; Run applies those readers to the parsed command line.
 * Run makes a small scene, a road holding one part that holds a marker for each place, and saves
 * the mesh built from it, with a picture if one is asked for.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Builds a road with mitred joints through control points.</summary>
public sealed class RoadCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> places;
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, float> width;
    readonly Func<ParseResult, float> depth;
    readonly Func<ParseResult, string?> preview;

    public RoadCommand()
        : base("road", "Builds a road with mitred joints through control points.")
    {
        places = Takes<string>("POINTS", "A JSON file that lists [x, y, z] places.");
        output = Takes<string>("OUT", "The OBJ file to write.");
        width = OffersNumber("--width", "From edge to edge.", 2, 0.01f, 1000);
        depth = OffersNumber("--depth", "Of the side walls.", 0.3f, 0, 1000);
        preview = OffersPreview();
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // ReadPlaces throws unless the file lists at least two different places, so there is a
        // stretch to build along.
        var markers = CurveFile.ReadPlaces(places(given)).Select(place => new SceneObject("Marker").At(place));
        var part = new SceneObject("Part").Holding(markers).With(new RoadPart { width = width(given), uvx1 = 1 });
        var road = new SceneObject("Road").Holding(part).Add(new RoadMeshView { extrudeY = depth(given) }).Build();
        Preview.Save(preview(given), road);
        return Saved(output(given), new Mesh(road, "Road"));
    }
}
