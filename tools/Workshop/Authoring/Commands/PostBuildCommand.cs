/*
 * Hands the folder to PostBuildSettings and uses its answer both as the report and as the verdict
 * of the command.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Finishes a project that was exported for a phone.</summary>
public sealed class PostBuildCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> project;

    public PostBuildCommand()
        : base("post-build", "Finishes a project that was exported for a phone.")
    {
        project = Takes<string>("PROJECT", "The folder of the exported project.");
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // Attached before the work starts, so that its log lines reach the error stream.
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        var moved = PostBuildSettings.DoPostBuildAndroid(project(given));
        return (new { moved }, moved);
    }
}
