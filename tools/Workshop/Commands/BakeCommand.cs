/*
 * Runs the crowd bake once and writes its texture as PNG and its table as indented JSON into the
 * given folder, replacing files of the same names. Both come from the same bake, so they belong
 * together. There is no failing result: trouble shows as an exception.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>Bakes the crowd's bodies and motions into the files that the game plays them from.</summary>
public sealed class BakeCommand : WorkshopCommand
{
    readonly Func<ParseResult, string> folder;

    public BakeCommand()
        : base("bake", "Bakes the crowd's animation texture and clip table.")
    {
        folder = Takes(
            new Argument<string>("ASSETS")
            {
                Description = "The assets folder to write into.",
                DefaultValueFactory = _ => "assets",
            }
        );
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var assets = folder(given);
        var (texture, table) = CrowdBake.Run();
        // The folder must already exist, as writing a file does not create one.
        File.WriteAllBytes(Path.Combine(assets, CrowdBake.TextureFile), Png.Encode(texture));
        File.WriteAllText(
            Path.Combine(assets, CrowdBake.TableFile),
            JsonConvert.SerializeObject(table, Formatting.Indented) + "\n"
        );
        return (
            new
            {
                texture.Width,
                texture.Height,
                characters = table.Characters.Count,
            },
            true
        );
    }
}
