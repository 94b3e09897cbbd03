/*
 * Takes the code from PropertyGenerator and writes it to the named file, reporting only the path.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Writes a bound property for each parameter name that is marked [CodeGen].</summary>
public sealed class GeneratePropertiesCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> output;

    public GeneratePropertiesCommand()
        : base("generate-properties", "Writes a bound property for each parameter name that is marked [CodeGen].")
    {
        output = Takes<string>("OUT", "The file to write the code to.");
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var code = PropertyGenerator.Process();
        // Empty code means that no constant carries the mark. Throwing before the write leaves an
        // existing output file as it was.
        if (code == "")
            throw new WorkshopException(
                $"No constant of {nameof(Names)} is marked [{nameof(CodeGen)}]. Mark the new ones first."
            );
        File.WriteAllText(output(given), code);
        return (new { file = output(given) }, true);
    }
}
