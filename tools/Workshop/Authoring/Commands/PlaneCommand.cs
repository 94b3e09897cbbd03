/*
 * Turns the options into a PlaneMaker, builds its mesh and saves it as an OBJ file. The cells are
 * square because one option feeds both quad sizes.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Builds a level grid of square cells.</summary>
public sealed class PlaneCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, float> columns;
    readonly Func<ParseResult, float> rows;
    readonly Func<ParseResult, float> cell;
    readonly Func<ParseResult, bool> tiled;

    public PlaneCommand()
        : base("plane", "Builds a level grid of square cells.")
    {
        output = Takes<string>("OUT", "The OBJ file to write.");
        columns = OffersNumber("--columns", "Cells along X.", 1, 1, 1000);
        // Counts are read as numbers with a fraction and cut down in Run, so 2.7 gives 2 rows. The
        // lower limit of 1 means that the cut never reaches 0.
        rows = OffersNumber("--rows", "Cells along Z.", 1, 1, 1000);
        cell = OffersNumber("--cell", "The side of a cell.", 1, 0.01f, 1000);
        tiled = Offers("--tiled", "Repeats the texture on each cell.", false);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var plane = new PlaneMaker
        {
            width = (int)columns(given),
            height = (int)rows(given),
            quadWidth = cell(given),
            quadHeight = cell(given),
            useCustomUV = tiled(given),
            customUV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
        // The plane must share an object with a renderer before Build is called.
        new SceneObject("Plane").With(new MeshRenderer(), plane);
        return Saved(output(given), plane.Build());
    }
}
