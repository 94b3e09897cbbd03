using System.Diagnostics;

namespace Tidemoor.Workshop;

/// <summary>A copy of this program started on one of the torture's own commands, to be killed while it works.</summary>
static class Victim
{
    /// <summary>Its standard output is read by the trial, a line for each thing it has done.</summary>
    public static Process Start(string command, string dataDir) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, "torture", command, dataDir])
            {
                RedirectStandardOutput = true,
            }
        )!;
}
