/*
 * Has CreateMeshAnchore build the mesh and passes it to Saved, which writes the file and reports
 * its counts.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Writes the one-triangle mesh that marks a place.</summary>
public sealed class AnchorMeshCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> output;

    public AnchorMeshCommand()
        : base("anchor-mesh", "Writes the one-triangle mesh that marks a place.")
    {
        output = Takes<string>("OUT", "The OBJ file to write.");
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // The renderer belongs to no scene object, and only the returned mesh is used.
        var tool = new CreateMeshAnchore { meshFilter = new MeshRenderer() };
        return Saved(output(given), tool.CreateAnchoreMesh());
    }
}
