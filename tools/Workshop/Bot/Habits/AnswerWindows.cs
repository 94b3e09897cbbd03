namespace Tidemoor.Workshop;

/// <summary>Takes whatever the window on top offers, by video if the bot likes those, and otherwise closes it.</summary>
sealed class AnswerWindows : Habit
{
    static readonly string[] Answers =
    [
        Keys.Ads_Collect,
        Keys.Hud_Celebrate,
        Keys.Hud_Great,
        Keys.General_No_Thanks,
        "Close",
        Keys.General_No,
    ];

    /// <summary>The button that ends a window without a video.</summary>
    public static SceneObject? PlainAnswerTo(Popup window) =>
        Answers.Select(name => Button(window, name)).FirstOrDefault(button => button is not null);

    public override bool Act(Player player)
    {
        if (Player.Window is not { } window)
            return false;
        player.WaitUntil(() => !window.IsClosing || Player.Window != window);
        if (Player.Window != window)
            return true;

        var video = player.WouldWatch && window is BonusPopup ? Button(window, "Video") : null;
        var answer = video ?? PlainAnswerTo(window);
        if (answer is null || !player.Press(answer) || !player.WaitUntil(() => Player.Window != window))
            throw new TimeoutException($"{window.GetType().Name} cannot be left.");
        return true;
    }

    static SceneObject? Button(Popup window, string name) =>
        Player.Shown(window.Owner, name) is { } shown && shown.Get<RippleBase>() is not null ? shown : null;
}
