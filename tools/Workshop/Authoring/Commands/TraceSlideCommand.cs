/*
 * Follows the edges of a mesh from two picked vertices and writes the path as a slide curve. Run
 * sets up a TestSnapMesh as if by hand: it moves the tool near each vertex, saves the index found
 * there, then calls for the trace and the curve in that order. The curve goes to JSON, and to a
 * picture together with the mesh if a preview is asked for.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Traces a slide's curve along the edges of a mesh.</summary>
public sealed class TraceSlideCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> mesh;
    readonly Func<ParseResult, Vector3> first;
    readonly Func<ParseResult, Vector3> second;
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, float> maxTurn;
    readonly Func<ParseResult, string?> preview;

    public TraceSlideCommand()
        : base("trace-slide", "Traces a slide's curve along the edges of a mesh.")
    {
        mesh = Takes<string>("MESH", "An OBJ file.");
        first = TakesPlace("FIRST", "Near the vertex to start at.");
        second = TakesPlace("SECOND", "Near the vertex to go to next.");
        output = Takes<string>("OUT", "The JSON file to write the curve to.");
        maxTurn = OffersNumber("--max-turn", "The trace ends at a corner of more degrees than this.", 20, 0, 180);
        preview = OffersPreview();
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var traced = ObjFile.Read(mesh(given));
        var renderer = new SceneObject("Mesh").Add(new MeshRenderer { Mesh = traced });
        var tool = new SceneObject("Tracer").Add(new TestSnapMesh { meshFilter = renderer, minAngle = maxTurn(given) });
        // SaveIndex1 and SaveIndex2 both take the vertex nearest to where the tool stands, so each
        // move must come before its save.
        tool.Owner.Position = first(given);
        tool.SaveIndex1();
        tool.Owner.Position = second(given);
        tool.SaveIndex2();
        // The first edge gives the direction that the next turn is measured from, and one vertex
        // alone would give none.
        if (tool.index1 == tool.index2)
            throw new WorkshopException("FIRST and SECOND are nearest to the same vertex.");
        tool.CalcListCurve();
        // This also fills the curve's cached points, which the sketch below draws from.
        tool.SaveData();
        Preview.Save(preview(given), traced.Data, Preview.Sketch(tool.data));
        return Saved(output(given), tool.data);
    }
}
