using System.Text.Json.Nodes;
using Tidemoor.Content;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>The way into the developer tools, for pictures and tests.</summary>
public static class DeveloperSetup
{
    /// <summary>Gives every later start the developer tools.</summary>
    public static GameRun WithDeveloperTools(this GameRun game, string? config = null) =>
        game.With(options => options with { Dev = true, Config = config ?? options.Config });

    /// <summary>Taps each named button in turn, giving whatever it opens the time to settle.</summary>
    public static void TapThrough(this GameRun game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Pointer.Tap(button);
            game.RunFor(0.5);
        }
    }

    /// <summary>Backs out of any open tool, opens the developer panel and taps on from there.</summary>
    public static void Develop(this GameRun game, params string[] buttons)
    {
        while (
            Scenes.Find<BackKeyCatcher>() is not null
            || PopupController.Instance.Container.Current is { dismissByBackey: true }
        )
        {
            game.Pointer.Back();
            game.RunFor(0.5);
        }
        game.TapThrough([DeveloperTools.TabName, .. buttons]);
    }

    /// <summary>The shipped configuration with two A/B panels. Every new player joins "cheap"; "rich" has no weight.</summary>
    public static string DocumentWithPanels()
    {
        var document = JsonNode.Parse(Assets.ReadText(ConfigurationSite.ShippedFile))!;
        document[QXJson.ABTestUsersKey] = 100;
        document[QXJson.ABTestsKey] = JsonNode.Parse(
            """
            [
              { "id": "cheap", "CohortWeight": 1, "values": { "rewarded_level_up": false, "bonus_level_up": 2 } },
              { "id": "rich", "CohortWeight": 0, "values": { "rewarded_offline": false, "bonus_level_up": 7 } }
            ]
            """
        );
        return document.ToJsonString();
    }
}
