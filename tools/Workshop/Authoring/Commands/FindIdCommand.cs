/*
 * Searches the identifiers held by the attraction and power-up managers. Both are reached through
 * their Instance, so a game is booted first.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Finds the assets whose saved-game identifier contains a text.</summary>
public sealed class FindIdCommand : AuthoringCommand
{
    readonly Func<ParseResult, string> id;

    public FindIdCommand()
        : base("find-id", "Finds the assets whose saved-game identifier contains a text.")
    {
        id = Takes<string>("TEXT", "Part of an identifier.");
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // Lives until Run returns; ToList completes the search while the game is still up.
        using var game = new GameRun().Boot();
        var checker = new IDChecker { data = [AttractionManager.Instance, PowerUpManager.Instance] };
        var matches = checker
            .FindSimilarID(id(given))
            .Select(pair => new { id = pair.Key, asset = pair.Value.GetType().Name })
            .ToList();
        return (new { matches }, true);
    }
}
