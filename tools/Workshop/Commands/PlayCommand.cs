/*
 * Checks the options, starts a game with them, lets the bot play for the given time and turns its
 * report into a verdict. The fields hold readers that the constructor registers and Run applies to
 * the parsed command line. Errors and stuck visitors decide whether the run passed; waits and
 * earnings are only reported.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Lets the <see cref="Bot"/> play, without a window and at full speed.</summary>
public sealed class PlayCommand : WorkshopCommand
{
    const int FewestFps = 4;
    const int MostFps = 240;
    const int MostLinesShown = 30;

    readonly Func<ParseResult, double> minutes;
    readonly Func<ParseResult, int> seed;
    readonly Func<ParseResult, string?> config;
    readonly Func<ParseResult, string?> dataDir;
    readonly Func<ParseResult, bool> videos;
    readonly Func<ParseResult, int> fps;

    public PlayCommand()
        : base("play", "Lets a bot play the game by pointer, and reports how it went.")
    {
        minutes = Demands<double>("--minutes", "Game minutes to play.");
        seed = Offers("--seed", "Seeds all chance.", 1);
        config = Offers<string?>("--config", "A configuration in place of the shipped one.", null);
        dataDir = Offers<string?>("--data-dir", "Plays on from, and saves to, this folder.", null);
        videos = Offers("--videos", "Takes every offer of a rewarded video.", false);
        fps = Offers("--fps", "Frames in a game second. Fewer make a long run shorter.", 30);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // The upper bound shuts out infinity, with which the run would have no end, and the
        // pattern refuses a value that is not a number.
        if (minutes(given) is not (> 0 and < double.PositiveInfinity))
            throw new WorkshopException("--minutes must be more than 0.");
        if (fps(given) is < FewestFps or > MostFps)
            throw new WorkshopException($"--fps must be from {FewestFps} to {MostFps}.");

        using var game = new GameRun(dataDir(given))
        {
            Adjust = options => options with { Seed = seed(given), Config = config(given) },
        };
        // The frame rate sets the length of a game step: 30 gives about 0.033 seconds, and 4 gives
        // 0.25, so the same game time takes far fewer steps.
        var bot = new Bot(game)
        {
            LikesVideos = videos(given),
            Frame = 1f / fps(given),
            Diary = Console.Error.WriteLine,
        };
        var report = bot.Play(minutes(given) * 60);
        // Repeats are dropped before the limit applies, so one error that recurs cannot crowd out
        // the rest. Errors come first, and stuck visitors fill what room is left.
        foreach (var line in report.ErrorLines.Concat(report.Stuck).Distinct().Take(MostLinesShown))
            Console.Error.WriteLine(line);
        return (report, report is { Errors: 0, StuckVisitors: 0 });
    }
}
