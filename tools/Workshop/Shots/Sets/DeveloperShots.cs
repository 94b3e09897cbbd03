/*
 * Boots one game on a temporary configuration with two test panels and photographs the tools in
 * turn. Shoot leaves its panel open, and the next Develop backs out of it before tapping on.
 */
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>Every panel of the developer tools, each reached by pointer.</summary>
public sealed class DeveloperShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var scratch = new TempFolder();
        var config = scratch.PathOf("config.json");
        File.WriteAllText(config, DeveloperSetup.DocumentWithPanels());
        // The tools and the file are start options, so they must be set before Boot.
        var game = studio.NewGame().WithDeveloperTools(config).Boot();

        Shoot("frame-rate", "Frame rate");
        Shoot("ads-console", "Ads console");
        Shoot("quality", "Quality", "Less Level", "Less Level");
        // Matches the two taps of "Less Level" in the panel that is still open, before the later
        // pictures are taken.
        game.TapThrough("More Level", "More Level");
        Shoot("language", "Language");
        Shoot("formulas", "Formulas", "The park's income");
        Shoot("numbers", "Numbers");
        Shoot("storage", "Storage", "Binary", "JSON", "Binary");
        Shoot("configuration", "Config viewer");
        Shoot("cohorts", "Try a cohort", "rich");
        Shoot("ab-tests", "A/B tests", "Live", "Test overrides");
        Shoot("checks", "Config checks", "Check overrides", "Ad rule");
        Shoot("capture", "Capture", "The game's icon", "The screen");
        game.Develop();
        studio.Save("developer-commands");

        void Shoot(string name, params string[] buttons)
        {
            game.Develop(buttons);
            studio.Save("developer-" + name);
        }
    }
}
