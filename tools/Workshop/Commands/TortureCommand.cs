using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>The long runs that try to cost a player their progress.</summary>
public sealed class TortureCommand : WorkshopCommand
{
    readonly Option<int> kills = new("--kills")
    {
        Description = "How often to kill a game that is saving.",
        DefaultValueFactory = _ => 100,
    };
    readonly Option<int> rounds = new("--rounds")
    {
        Description = "How many damaged copies to read of each kind of file.",
        DefaultValueFactory = _ => 2000,
    };
    readonly Option<int> starts = new("--starts")
    {
        Description = "How often to play with absurd settings and configuration values.",
        DefaultValueFactory = _ => 50,
    };
    readonly Option<int> seed = new("--seed") { Description = "Chooses the damage and the moments of the kills." };
    readonly Option<string> smallDisk = new("--small-disk")
    {
        Description = "A folder on a tiny disk, such as a 1 MB tmpfs, to fill up.",
        HelpName = "DIR",
    };

    public TortureCommand()
        : base("torture", "Kills the game while it saves, damages its files and takes its disk away.")
    {
        Add(kills);
        Add(rounds);
        Add(starts);
        Add(seed);
        Add(smallDisk);

        var dataDir = new Argument<string>("DIR");
        var victim = new Command(KillTrial.VictimCommand) { Hidden = true, Arguments = { dataDir } };
        victim.SetAction(given => KillTrial.SaveUntilKilled(given.GetRequiredValue(dataDir)));
        Add(victim);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var random = new Random(given.GetValue(seed));
        List<string> problems = [];

        var disk = new FailingDiskTrial(problems);
        disk.RefusedWrites();
        if (given.GetValue(smallDisk) is { } folder)
            disk.FullDisk(folder);
        var damaged = new DamagedFilesTrial(random, problems);
        damaged.Run(given.GetValue(rounds));
        new HostileStartTrial(random, problems).Run(given.GetValue(starts));
        var killed = new KillTrial(random, problems);
        killed.Run(given.GetValue(kills));

        problems.ForEach(Console.Error.WriteLine);
        var report = new
        {
            kills = given.GetValue(kills),
            killed.KillsMidWrite,
            damagedFiles = damaged.Files,
            damaged.MostBytesAllocated,
            hostileStarts = given.GetValue(starts),
            failingDisks = disk.Tried,
            problems = problems.Count,
        };
        return (report, problems.Count == 0);
    }
}
