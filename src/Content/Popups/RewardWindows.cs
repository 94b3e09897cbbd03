/*
 * Builds the popups that show a prize in gold, and the prize and video pieces they are made of.
 * LevelUp and Offline go through Claim, which offers a video that multiplies the prize beside a
 * plain way to collect it. Coconut and BonusCoin are put together directly, the first with a video
 * as the only way to the prize, the second with no video at all. Amounts, multipliers and
 * visibility are bound to the popup by property name, so the windows hold no figures themselves.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The windows that hand out gold. While one holds an unclaimed reward, only its own buttons close it.</summary>
static class RewardWindows
{
    /// <summary>How much the button that pays best swells and shrinks.</summary>
    public const float Beckoning = 0.025f;

    public static SceneObject LevelUp() =>
        Claim<LevelUpPopup>(
                Keys.General_Level_Up,
                Tone.Violet,
                nameof(Parameters.CFRewardedLevelUpAvailable),
                Keys.Ads_You_get,
                popup =>
                {
                    // The level is written on the star itself, so this relies on Showcase naming a
                    // child "Prize". Without that child Find has nothing to give and the window
                    // cannot be built.
                    var star = Showcase(Icons.Xp, 170);
                    star.Find("Prize")!
                        .Holding(Headline(Bound(popup, nameof(popup.NextLevel)), 54).AtMost(96).At(0, -5, 0));
                    return star;
                }
            )
            .Holding(Confetti.Shower());

    public static SceneObject Offline() =>
        Claim<OfflineCoinPopup>(
            Keys.Offline_Welcome_back,
            Tone.Coral,
            nameof(Parameters.CFRewardedOfflineAvailable),
            Keys.Hud_While_you_were_away,
            _ => Showcase(Icons.GoldPile, 160)
        );

    /// <summary>
    /// The window is not closable, so declining goes through the quiet button and its own handler,
    /// OnNoBtnClicked.
    /// </summary>
    public static SceneObject Coconut() =>
        Popup<CoconutPopup>(
            Keys.Ads_Coconut,
            popup =>
                [
                    FairyFigure.Portrait(220),
                    Prize(popup, Keys.Ads_Watch_a_video_to_get),
                    VideoForPrize(popup.OnYesBtnClicked),
                    QuietButton(Keys.General_No_Thanks, popup.OnNoBtnClicked),
                ],
            ribbon: Tone.Aqua,
            width: 420,
            closable: false
        );

    /// <summary>
    /// Unlike the other windows here it keeps the default for closable, and its button calls the
    /// same handler that closes a popup.
    /// </summary>
    public static SceneObject BonusCoin() =>
        Popup<BonusCoinPopup>(
            Keys.Hud_Bonus,
            popup =>
                [
                    Showcase(Icons.GoldPile),
                    Prize(popup, Keys.Ads_You_get),
                    BuyButton(Keys.Hud_Great, popup.OnCloseButtonClicked),
                ],
            ribbon: Tone.Gold,
            width: 420
        );

    /// <summary>
    /// Bound to Bonus of the popup that is passed in, so it serves any BonusPopup; the lead is the
    /// line above the amount.
    /// </summary>
    public static SceneObject Prize(BonusPopup popup, string lead) =>
        Well(Paragraph(lead, 18, color: SoftInk), Amount(popup, nameof(popup.Bonus), 40)).Spaced(2).Wide(340);

    /// <summary>"Get": the video is the only way to the prize.</summary>
    public static SceneObject VideoForPrize(Action watch) =>
        VideoButton(watch, Caption(Keys.Ads_Get, 28)).Pulsing(Beckoning);

    /// <summary>"Get x3": the video multiplies the prize.</summary>
    public static SceneObject VideoForMultiple(BonusPopup popup, Action watch, string multiplier) =>
        VideoButton(watch, Caption(Bound(popup, multiplier).In(Keys.Ads_Get_x0), 28)).Pulsing(Beckoning);

    /// <summary>The same offer, showing what the prize would come to.</summary>
    public static SceneObject VideoForSum(BonusPopup popup, Action watch, string multiplier, string sum) =>
        VideoButton(watch, Amount(popup, sum, 28))
            .Holding(Tag(Bound(popup, multiplier).Format("x{0}"), Tone.Coral, 20).CenteredOn(Anchor.TopRight, -10, -6))
            .Pulsing(Beckoning);

    /// <param name="videoSwitch">The parameter that says whether the video is offered.</param>
    static SceneObject Claim<TPopup>(
        string title,
        Tone ribbon,
        string videoSwitch,
        string lead,
        Func<TPopup, SceneObject> picture
    )
        where TPopup : ClaimPopup, new()
    {
        // The two video buttons do the same thing and differ in what they show: with a multiplier
        // of 3, one names the multiple, and the other shows the sum with a tag "x3". Each has its
        // own flag on the popup. The two Collect buttons also do the same, but hang on one flag in
        // opposite ways, so exactly one shows: the quiet one while the video is to be had, so that
        // it does not compete, and the large one otherwise.
        var window = Popup<TPopup>(
            title,
            popup =>
                [
                    picture(popup).PoppingIn(0.1f),
                    Prize(popup, lead),
                    VideoForMultiple(popup, popup.WatchVideoButton, nameof(popup.Multiplier))
                        .ShownWhen(popup, nameof(popup.ShowOldVideoX3)),
                    VideoForSum(popup, popup.WatchVideoButton, nameof(popup.Multiplier), nameof(popup.X3Bonus))
                        .ShownWhen(popup, nameof(popup.ShowNewVideoX3)),
                    QuietButton(Keys.Ads_Collect, popup.Close).ShownWhen(popup, nameof(popup.RewardAvaiable)),
                    BuyButton(Keys.Ads_Collect, popup.Close).HiddenWhen(popup, nameof(popup.RewardAvaiable)),
                ],
            ribbon,
            width: 440,
            closable: false
        );
        var claim = window.Require<TPopup>();
        // Two separate switches: closable is given to the window when it is built, while
        // dismissable belongs to the popup component and can be set only once that exists. Both
        // are off, which leaves closing to the Collect buttons.
        claim.dismissable = false;
        // Ties the parameter named by videoSwitch to SetRewardedAvaiable on this popup. LevelUp
        // and Offline pass different parameters, so their videos can be switched separately.
        return window.Following(videoSwitch, claim, nameof(claim.SetRewardedAvaiable));
    }
}
