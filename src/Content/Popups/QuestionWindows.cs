/*
 * Builds three popups that ask whether the player likes the game, would rate it or wants to quit.
 * They differ in popup type, picture, question and the action behind Yes; Ask lays them out alike,
 * and No calls the popup's own close handler.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The questions answered by yes or no.</summary>
static class QuestionWindows
{
    public static SceneObject DoYouLike() =>
        Ask<DoYouLikePopup>(Showcase(Icons.Heart, 120), Keys.General_Do_you_like_Idle_Tidemoor, p => p.OnYesClicked);

    /// <summary>
    /// The star in the middle is the largest: the sizes are 62, 72, 82, 72 and 62. They pop in from
    /// left to right, with values from 0.2 to 0.6.
    /// </summary>
    public static SceneObject DoYouRate() =>
        Ask<DoYouRatePopup>(
            Row(
                    2,
                    Enumerable
                        .Range(0, 5)
                        .Select(i => Icon(Icons.Star, 82 - 10 * Math.Abs(i - 2)).PoppingIn(0.2f + i * 0.1f))
                )
                .Tall(110),
            Keys.General_Do_you_want_to_rate_it_5_stars,
            p => p.OnYesClicked
        );

    public static SceneObject Quit() =>
        Ask<QuitGamePopup>(Icon(Icons.Door, 120), Keys.General_Do_you_want_to_quit_the_game, p => p.OnQuit);

    /// <summary>
    /// The action for Yes is given as a function because the popup does not exist until Popup
    /// creates it. It is also what lets each question name a handler of its own popup type, such as
    /// OnQuit.
    /// </summary>
    static SceneObject Ask<TPopup>(SceneObject picture, string question, Func<TPopup, Action> yes)
        where TPopup : Popup, new() =>
        Popup<TPopup>(
            Keys.General_Idle_Tidemoor,
            popup =>
                [
                    picture,
                    Paragraph(question, 24),
                    Row(
                        14,
                        PushButton(Tone.Coral, Keys.General_No, popup.OnCloseButtonClicked).AtLeast(170, 64),
                        BuyButton(Keys.General_YES, yes(popup)).AtLeast(170, 64)
                    ),
                ],
            ribbon: Tone.Aqua,
            width: 440
        );
}
