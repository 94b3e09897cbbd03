using System.Diagnostics;

namespace Tidemoor.Workshop;

/// <summary>A simple player. It reads the game to decide, but acts only by pointer: the first habit that applies wins.</summary>
public sealed class Bot(GameRun game)
{
    const double SecondsBetweenLooks = 0.5;

    /// <summary>A bot that complains this often is going round in circles.</summary>
    const int MostComplaints = 20;

    public bool LikesVideos { get; init; }

    /// <summary>The length of a frame, in seconds.</summary>
    public float Frame { get; init; } = GameRun.Frame;

    /// <summary>Hears a line of figures every quarter of a game hour.</summary>
    public Action<string>? Diary { get; init; }

    /// <summary>Starts the game, plays for that long and closes it.</summary>
    public PlayReport Play(double seconds)
    {
        var watch = Stopwatch.StartNew();
        game.PlaysTutorial = true;
        game.Boot().Step();
        var player = new Player(game, Frame, LikesVideos);
        using var observer = new Observer(Diary);
        Mediation.Client.OnRewardedAdReceivedRewardEvent += observer.CountVideo;
        game.Draw += observer.Look;
        try
        {
            var habits = Habits();
            while (observer.Seconds < seconds && player.Complaints.Count < MostComplaints)
                if (!Array.Exists(habits, habit => habit.Act(player)))
                    player.Wait(SecondsBetweenLooks);
        }
        catch (TimeoutException deadEnd)
        {
            player.Complain(deadEnd.Message);
        }
        game.Draw -= observer.Look;

        var report = observer.Report();
        game.Quit();
        return report with
        {
            ErrorLines = [.. game.Errors, .. player.Complaints, .. report.IncomeFaults],
            WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
        };
    }

    Habit[] Habits() =>
        [
            new AnswerWindows(),
            new FollowGuide(game),
            new LevelUp(),
            new GreetVips(),
            new BuildAttractions(),
            new VisitShop(),
            new TakeOffers(),
            new CatchFairy(),
            new SpinWheel(),
            new EmployManagers(),
            new EvolveBooths(),
            new TakeABreak(),
            new BuyUpgrades(),
        ];
}
