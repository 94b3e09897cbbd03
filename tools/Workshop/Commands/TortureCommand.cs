/*
 * Runs the trials of saves, purchases and hostile folders one after another and reports their
 * counts. The constructor declares each option and keeps a function that reads its value from a
 * parse result. Run calls those functions, shares one list of problems among the trials, and
 * passes only if that list stays empty. The constructor also adds hidden subcommands, each of
 * which hands a data folder to a static method of a trial class.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>The long runs that try to cost a player their progress.</summary>
public sealed class TortureCommand : WorkshopCommand
{
    readonly Func<ParseResult, int> kills;
    readonly Func<ParseResult, int> purchaseKills;
    readonly Func<ParseResult, int> purchaseFiles;
    readonly Func<ParseResult, int> rounds;
    readonly Func<ParseResult, int> starts;
    readonly Func<ParseResult, int> forgeries;
    readonly Func<ParseResult, int> obstacles;
    readonly Func<ParseResult, int> replacements;
    readonly Func<ParseResult, int> seed;
    /// <summary>
    /// Gives null when the option is missing, since it has no default; Run then skips FullDisk.
    /// </summary>
    readonly Func<ParseResult, string?> smallDisk;

    public TortureCommand()
        : base(
            "torture",
            "Kills the game while it saves, damages and forges its files, puts pipes in their place, replaces its folder and takes its disk away."
        )
    {
        kills = Offers("--kills", "How often to kill a game that is saving.", 100);
        purchaseKills = Offers("--purchase-kills", "How often to kill a game that is buying.", 100);
        purchaseFiles = Offers("--purchase-files", "How many forged or damaged records of purchases to start on.", 40);
        rounds = Offers("--rounds", "How many damaged copies to read of each kind of file.", 2000);
        starts = Offers("--starts", "How often to play with absurd settings and configuration values.", 50);
        // The default moves with SweptStarts, so a longer sweep still leaves 30 runs on top.
        forgeries = Offers(
            "--forgeries",
            "How many well-checksummed saves with wrong values to play: each absurd value alone first, then mixes.",
            ForgedSavesTrial.SweptStarts + 30
        );
        obstacles = Offers(
            "--obstacles",
            "How often to play with a pipe, and with a device, in the place of each file the game writes.",
            1
        );
        replacements = Offers("--replacements", "How often to replace the data folder under a game that saves.", 5);
        // The default is a fixed 0 and not the time, so runs without this option draw the same
        // sequence.
        seed = Offers("--seed", "Chooses the damage and the moments of the kills.", 0);
        smallDisk = Offers(
            new Option<string>("--small-disk")
            {
                Description = "A folder on a tiny disk, such as a 1 MB tmpfs, to fill up.",
                HelpName = "DIR",
            }
        );

        // One instance serves all five hidden commands, and their actions read the folder through
        // it. As plain commands with actions of their own, they bypass RunAndReport, with its
        // report and its catch.
        var dataDir = new Argument<string>("DIR");
        var victim = new Command(KillTrial.VictimCommand) { Hidden = true, Arguments = { dataDir } };
        victim.SetAction(given => KillTrial.SaveUntilKilled(given.GetRequiredValue(dataDir)));
        Add(victim);
        var player = new Command(IdleKillTrial.VictimCommand) { Hidden = true, Arguments = { dataDir } };
        player.SetAction(given => IdleKillTrial.PlayUntilKilled(given.GetRequiredValue(dataDir)));
        Add(player);
        var buyer = new Command(PurchaseKillTrial.VictimCommand) { Hidden = true, Arguments = { dataDir } };
        buyer.SetAction(given => PurchaseKillTrial.BuyUntilKilled(given.GetRequiredValue(dataDir)));
        Add(buyer);
        var beside = new Command(HostileFolderTrial.PlayerCommand) { Hidden = true, Arguments = { dataDir } };
        beside.SetAction(given => HostileFolderTrial.PlayBesideAnObstacle(given.GetRequiredValue(dataDir)));
        Add(beside);
        var saver = new Command(HostileFolderTrial.SaverCommand) { Hidden = true, Arguments = { dataDir } };
        saver.SetAction(given => HostileFolderTrial.SaveUntilReplaced(given.GetRequiredValue(dataDir)));
        Add(saver);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // The trials that take this generator share it, so whatever one of them draws shifts what
        // the later ones get. A seed can only repeat a run if the counts and the order of the
        // trials stay the same.
        var random = new Random(seed(given));
        List<string> problems = [];

        var disk = new FailingDiskTrial(problems);
        disk.RefusedWrites();
        if (smallDisk(given) is { } folder)
            disk.FullDisk(folder);
        var hostileFolder = new HostileFolderTrial(random, problems);
        hostileFolder.RunObstacles(obstacles(given));
        hostileFolder.RunReplacements(replacements(given));
        var damaged = new DamagedFilesTrial(random, problems);
        damaged.Run(rounds(given));
        var hostile = new HostileStartTrial(random, problems);
        hostile.Run(starts(given));
        new ForgedSavesTrial(random, problems).Run(forgeries(given));
        var killed = new KillTrial(random, problems);
        killed.Run(kills(given));
        // Each of these plays a minute before it can be killed.
        var idleKills = kills(given) / 20;
        // The division drops the remainder: the default of 100 kills gives 5 here, 119 still gives
        // 5, and 19 gives none.
        new IdleKillTrial(random, problems).Run(idleKills);
        var buying = new PurchaseKillTrial(random, problems);
        buying.Run(purchaseKills(given));
        var records = new PurchaseFilesTrial(random, problems);
        records.Run(purchaseFiles(given));

        // Problems go to the error stream, because the last line of standard output has to be the
        // JSON report.
        problems.ForEach(Console.Error.WriteLine);
        // The member names become the JSON keys, with a small first letter: KillsMidWrite is
        // written as killsMidWrite. Renaming such a property in a trial therefore renames it in
        // the report.
        var report = new
        {
            kills = kills(given),
            killed.KillsMidWrite,
            idleKills,
            purchaseKills = purchaseKills(given),
            buying.KillsMidPurchase,
            buying.KillsAfterTheSave,
            purchasesGranted = buying.Granted,
            purchaseFiles = records.Files,
            slowestStartOnPurchases = Math.Round(records.SlowestStartSeconds, 2),
            damagedFiles = damaged.Files,
            damaged.MostBytesAllocated,
            hostileStarts = starts(given),
            configurationsNotFiles = hostile.NotFiles,
            forgedSaves = forgeries(given),
            failingDisks = disk.Tried,
            hostileFolder.Obstacles,
            folderReplacements = hostileFolder.Replacements,
            problems = problems.Count,
        };
        // A single problem is enough to make RunAndReport return 1.
        return (report, problems.Count == 0);
    }
}
