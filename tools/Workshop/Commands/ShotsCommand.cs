/*
 * Renders the chosen sets of pictures into a folder and counts the pictures saved and the errors
 * met. Choose settles the sets first, so a mistyped name ends the command before a folder or
 * window is made. One hidden window lends its graphics device to all sets, while each gets a
 * studio of its own, disposed before the next begins. A single error fails the command, though the
 * remaining sets are still taken.
 */
using System.CommandLine;
using Tidemoor.Desktop;

namespace Tidemoor.Workshop;

/// <summary>Writes the pictures of every <see cref="ShotSet"/>, drawn by the real renderer.</summary>
public sealed class ShotsCommand : WorkshopCommand
{
    readonly Func<ParseResult, string> folder;
    readonly Func<ParseResult, PixelSize?> size;
    readonly Func<ParseResult, string[]?> only;
    readonly Func<ParseResult, string?> language;

    public ShotsCommand()
        : base("shots", "Takes a picture of every screen, popup and stage.")
    {
        folder = Takes<string>("DIR", "Where the PNG files go.");
        size = Offers(PixelSize.Option("The pictures' size; 540x960 by default."));
        only = Offers(
            new Option<string[]>("--only") { Description = "Takes this set alone; may be repeated.", HelpName = "NAME" }
        );
        language = Offers(
            new Option<string>("--language") { Description = "The language of the texts." }.AcceptOnlyFromAmong(
                "en",
                "zh"
            )
        );
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var sets = Choose(only(given) ?? []);
        var directory = Directory.CreateDirectory(folder(given)).FullName;
        var (width, height) = size(given) ?? new PixelSize(Screen.DefaultWidth, Screen.DefaultHeight);
        // With no language given, the texts are in English.
        var spoken = language(given) == "zh" ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        // The window can be as small as allowed, since the size of the pictures comes from the
        // screen set below.
        using var window = new GameWindow(new PixelSize(PixelSize.Smallest, PixelSize.Smallest), hidden: true);
        var (shots, errors) = (0, 0);
        foreach (var set in sets)
        {
            // Repeated for each set and done before its studio is made, so that a set which
            // resizes the screen does not pass that on to the next.
            Screen.Resize(new WindowLayout(width, height).GameWidth, height);
            using var studio = new Studio(window.Device, directory, spoken);
            try
            {
                set.Take(studio);
            }
            catch (Exception failure)
            {
                // One broken set should not cost the pictures of all the others.
                Console.Error.WriteLine($"The set \"{set.Name}\" failed: {failure}");
                errors++;
            }
            // Also reached after a failure, so pictures saved before it still count, and the
            // studio's own errors come on top of the one for the set.
            shots += studio.Saved;
            errors += studio.ErrorCount;
        }
        return (new { shots, errors }, errors == 0);
    }

    static List<ShotSet> Choose(string[] names)
    {
        var sets = Discovery.OneOfEach<ShotSet>().ToList();
        var known = sets.Select(set => set.Name).ToList();
        if (names.Except(known).FirstOrDefault() is { } unknown)
            throw new WorkshopException($"There is no set \"{unknown}\". The sets are: {string.Join(", ", known)}.");
        // The sets keep the order of discovery, not that of the names, and a name given twice
        // still takes its set once.
        return names.Length == 0 ? sets : sets.FindAll(set => names.Contains(set.Name));
    }
}
