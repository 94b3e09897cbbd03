using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>The workshop's entry point. Every <see cref="WorkshopCommand"/> in this project is one of its commands.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Authoring tools and whole-game checks for Idle Tidemoor.");
        foreach (var command in Discovery.OneOfEach<WorkshopCommand>())
            root.Add(command);
        return root.Parse(args).Invoke();
    }
}
