using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Builds every scene, template and asset, and looks for mistakes that the compiler cannot see.</summary>
public sealed class CheckCommand() : WorkshopCommand("check", "Checks the wiring, the tuning and the visitors' ways.")
{
    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        List<string> problems = [];
        var wiring = new WiringCheck();
        var ways = 0;
        foreach (var withHarbour in (bool[])[true, false])
        {
            using var game = new GameRun
            {
                Overrides = { [CFKeys.Entrance] = withHarbour },
                Adjust = options => options with { Dev = true },
            };
            try
            {
                game.Boot();
                var routes = new RouteCheck();
                routes.Run();
                ways += routes.Checked;
                problems.AddRange(
                    routes.Problems.Select(problem =>
                        $"{(withHarbour ? "With the harbour" : "With the gate")}: {problem}"
                    )
                );
                wiring.InspectAllContent();
            }
            catch (Exception failure) when (failure is AssetException or TimeoutException)
            {
                problems.Add(failure.Message);
            }
            // Tuning is checked as it is loaded, so a repeated id or a value out of range arrives here.
            problems.AddRange(game.Errors);
        }

        problems = [.. problems.Concat(wiring.Problems).Distinct()];
        problems.ForEach(Console.Error.WriteLine);
        return (
            new
            {
                problems = problems.Count,
                components = wiring.Components,
                ways,
            },
            problems.Count == 0
        );
    }
}
