/*
 * Welds the mesh of an OBJ file and writes the result as another OBJ. Run puts the mesh in a
 * MeshConvertField, lets MeshSmoothen fill in its result, and prints the vertex counts of both.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Joins the coincident vertices of a mesh into a smooth-shaded copy.</summary>
public sealed class WeldCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> mesh;
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, bool> ignoreUv;
    readonly Func<ParseResult, string?> preview;

    public WeldCommand()
        : base("weld", "Joins the coincident vertices of a mesh into a smooth-shaded copy.")
    {
        mesh = Takes<string>("MESH", "An OBJ file.");
        output = Takes<string>("OUT", "The OBJ file to write.");
        ignoreUv = Offers("--ignore-uv", "Also joins vertices whose uvs differ.", false);
        preview = OffersPreview();
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // The option is the reverse of the field: without --ignore-uv, vertices on a uv seam stay
        // apart.
        var element = new MeshConvertField { mesh = ObjFile.Read(mesh(given)), compareUv = !ignoreUv(given) };
        // The result is still null here, so a new mesh is made and the source keeps its vertices
        // for the count below.
        MeshSmoothen.OptimizeMesh(element.mesh, element.compareUv, ref element.result);
        Console.WriteLine(element.Info);
        Preview.Save(preview(given), element.result.Data);
        return Saved(output(given), element.result);
    }
}
