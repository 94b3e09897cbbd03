using System.Text.Json.Nodes;
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>The way into the developer tools, for pictures and tests.</summary>
public static class DeveloperSetup
{
    /// <summary>Gives every later start the developer tools.</summary>
    public static GameRun WithDeveloperTools(this GameRun game, string? config = null)
    {
        var adjust = game.Adjust;
        game.Adjust = options => adjust(options) with { Dev = true, Config = config ?? options.Config };
        return game;
    }

    /// <summary>Taps each named button in turn, giving whatever it opens the time to settle.</summary>
    public static void TapThrough(this GameRun game, params string[] buttons)
    {
        var pointer = new ScriptedPointer(() => game.Step());
        foreach (var button in buttons)
        {
            pointer.Tap(button);
            game.RunFor(0.5);
        }
    }

    /// <summary>Backs out of any open tool, opens the developer panel and taps on from there.</summary>
    public static void Develop(this GameRun game, params string[] buttons)
    {
        var pointer = new ScriptedPointer(() => game.Step());
        while (
            Scenes.Find<BackKeyCatcher>() is not null
            || PopupController.Instance.Container.Current is { dismissByBackey: true }
        )
        {
            pointer.Back();
            game.RunFor(0.5);
        }
        game.TapThrough([DeveloperTools.TabName, .. buttons]);
    }

    /// <summary>The shipped configuration with two A/B panels. Every new player joins "cheap"; "rich" has no weight.</summary>
    public static string DocumentWithPanels()
    {
        var document = JsonNode.Parse(Assets.ReadText("qxconfig.json"))!;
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
