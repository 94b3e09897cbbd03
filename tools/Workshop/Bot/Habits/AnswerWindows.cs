namespace Tidemoor.Workshop;

/// <summary>Takes whatever the window on top offers, by video if the bot likes those, and otherwise closes it.</summary>
sealed class AnswerWindows : Habit
{
    static readonly string[] Answers =
    [
        Keys.Ads_Collect,
        Keys.Upgrades_Evolve,
        Keys.Hud_Great,
        Keys.General_No_Thanks,
        "Close",
        Keys.General_No,
    ];

    public override bool Act(Player player)
    {
        if (Player.Window is not { } window)
            return false;
        player.WaitUntil(() => !window.IsClosing || Player.Window != window);
        if (Player.Window != window)
            return true;

        string[] choices = player.WouldWatch && window is BonusPopup ? ["Video", .. Answers] : Answers;
        var answer = choices
            .Select(name => Player.Shown(window.Owner, name))
            .FirstOrDefault(shown => shown?.Get<RippleBase>() is not null);
        if (answer is null || !player.Press(answer) || !player.WaitUntil(() => Player.Window != window))
            throw new TimeoutException($"{window.GetType().Name} cannot be left.");
        return true;
    }
}
