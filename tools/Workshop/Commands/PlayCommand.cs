using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Lets the <see cref="Bot"/> play, without a window and at full speed.</summary>
public sealed class PlayCommand : WorkshopCommand
{
    const int FewestFps = 4;
    const int MostFps = 240;
    const int MostLinesShown = 30;

    readonly Option<double> minutes = new("--minutes") { Description = "Game minutes to play.", Required = true };
    readonly Option<int> seed = new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };
    readonly Option<string?> config = new("--config") { Description = "A configuration in place of the shipped one." };
    readonly Option<string?> dataDir = new("--data-dir") { Description = "Plays on from, and saves to, this folder." };
    readonly Option<bool> videos = new("--videos") { Description = "Takes every offer of a rewarded video." };
    readonly Option<int> fps = new("--fps")
    {
        Description = "Frames in a game second. Fewer make a long run shorter.",
        DefaultValueFactory = _ => 30,
    };

    public PlayCommand()
        : base("play", "Lets a bot play the game by pointer, and reports how it went.")
    {
        foreach (var option in (Option[])[minutes, seed, config, dataDir, videos, fps])
            Add(option);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        if (given.GetValue(minutes) is not (> 0 and < double.PositiveInfinity))
            throw new WorkshopException("--minutes must be more than 0.");
        if (given.GetValue(fps) is < FewestFps or > MostFps)
            throw new WorkshopException($"--fps must be from {FewestFps} to {MostFps}.");

        using var game = new GameRun(given.GetValue(dataDir))
        {
            Adjust = options => options with { Seed = given.GetValue(seed), Config = given.GetValue(config) },
        };
        var bot = new Bot(game)
        {
            LikesVideos = given.GetValue(videos),
            Frame = 1f / given.GetValue(fps),
            Diary = Console.Error.WriteLine,
        };
        var report = bot.Play(given.GetValue(minutes) * 60);
        foreach (var line in report.ErrorLines.Concat(report.Stuck).Distinct().Take(MostLinesShown))
            Console.Error.WriteLine(line);
        return (report, report is { Errors: 0, StuckVisitors: 0 });
    }
}
