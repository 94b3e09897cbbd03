/*
 * Builds one card for each role in ManagerRole.All, laid out in a row under a heading. Each card
 * is driven by a single ButtonBonus component: ManagerCard creates it first, then hands it to the
 * helpers that build the portrait and the action buttons. These bind what they show to its
 * properties by name, and presses go back to its OnClicked. The model feeds it a manager through a
 * binding, and game events call its Refresh.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The managers' part of an upgrade popup: a card for each, with whatever can be done for that manager now.</summary>
public static class ManagerCards
{
    /// <summary>
    /// The actions fill a strip of this fixed height, so a card keeps its size when one action
    /// gives way to another.
    /// </summary>
    const float ButtonHeight = 56;
    /// <summary>
    /// The plate and the sunburst are derived from this: the plate's radius is 84 / 2 - 2 = 40, and
    /// the sunburst is 84 * 1.55 = 130.2 wide, so its rays reach well past the portrait's own
    /// square.
    /// </summary>
    const float PortraitSize = 84;

    /// <summary>
    /// Looked up by a role's index, so the order must match ManagerRole.All, and a role without an
    /// entry here would fail with an index out of range.
    /// </summary>
    static readonly string[] Members =
    [
        nameof(IUpgradePanelModel.Manager1),
        nameof(IUpgradePanelModel.Manager2),
        nameof(IUpgradePanelModel.Manager3),
    ];

    /// <param name="model">Provides the <see cref="IUpgradePanelModel"/> whose managers are shown.</param>
    public static SceneObject Section(IDataProvider model) =>
        Column(
                8,
                Kit.Section(Keys.Upgrades_Managers),
                Row(8, ManagerRole.All.Select((role, index) => ManagerCard(role, index, model))).Stretched()
            )
            .Named("Managers")
            .Stretched();

    /// <summary>
    /// The index picks the manager twice, as the component's managerIndex and as the model's member
    /// to bind. Index 0 goes with Manager1, so the two must not drift apart.
    /// </summary>
    static SceneObject ManagerCard(ManagerRole role, int index, IDataProvider model)
    {
        // Made before the elements, because they bind to this instance and Portrait writes its
        // avatarImage.
        var card = new ButtonBonus
        {
            managerIndex = index,
            lockedAvatarSprite = Sprite.Icon("portrait-unknown"),
            normalButtonSprite = Face(Tone.Blue),
            greyButtonSprite = Face(Tone.Grey),
            lockedColor = SoftInk,
            unlockedColor = Palette.Ink,
        };
        // Gold, level and the availability of videos can each change which action applies, so any
        // of these events refreshes the card.
        return Card(
                Portrait(card, role),
                Group("Action", Actions(card).Select(action => action.Filling())).Tall(ButtonHeight).Stretched()
            )
            .Named($"{role.Name} manager")
            .Padded(new Insets(7, 10, 7, 12))
            .Wide(100)
            .Flexible()
            .With(card)
            .On(EventType.GoldChanged, card.Refresh)
            .On(EventType.LevelChanged, card.Refresh)
            .On(EventType.IncentivizedAvailabilityChanged, card.Refresh)
            .Binding(model, [Members[index]], card, nameof(card.Upgrader));
    }

    /// <summary>
    /// Besides building the picture, this fills card.avatarImage through the out argument, so the
    /// card lacks its image until this has run.
    /// </summary>
    static SceneObject Portrait(ButtonBonus card, ManagerRole role) =>
        Group(
                "Portrait",
                Sunburst(PortraitSize * 1.55f).ShownWhen(card, nameof(card.ShouldShowBoosted)),
                Plate(role.Tone.Slab(PortraitSize / 2 - 2, lip: 3, shadow: 0, outline: 2.5f))
                    .Filling()
                    .With(new AlphaGroup())
                    .GreyUnless(card, nameof(card.LevelRequireReached)),
                Icon(null, PortraitSize).At(0, 3, 0).As(out card.avatarImage).Picturing(card, nameof(card.Avartar)),
                Icon(role.Emblem, 36).CenteredOn(Anchor.BottomRight, -4, 14)
            )
            .Sized(PortraitSize, PortraitSize);

    /// <summary>One of these shows at a time.</summary>
    static SceneObject[] Actions(ButtonBonus card) =>
        [
            Group("Locked", Row(4, Icon(Icons.Lock, 26), LevelNeeded(card)).Filling(new Insets(6, 0)))
                .With(new Image { Sprite = Rounded(14), Color = Color.Hex(0xdfeaf4) })
                .ShownWhen(card, nameof(card.ShouldShowLocked)),
            Button("Hire for free", card, Tone.Green, Caption(Keys.Upgrades_Hire_for_free, 22))
                .Pulsing(0.03f)
                .ShownWhen(card, nameof(card.ShouldShowFreeUnlock)),
            Button("Hire for gold", card, Tone.Green, Amount(card, nameof(card.GoldCost), 20))
                .EnabledWhen(card, nameof(card.CanUnlockByGold))
                .ShownWhen(card, nameof(card.ShouldShowGoldUnlock)),
            WatchButton("Hire for videos", card).ShownWhen(card, nameof(card.ShouldShowVideoUnlock)),
            WatchButton("Boost", card).ShownWhen(card, nameof(card.ShouldShowVideoBuff)),
            Column(
                    3,
                    Row(4, Icon(Icons.Clock, 24), Text(Bound(card, nameof(card.RemainingString)), 20)),
                    ProgressBar(100, 18, Tone.Gold).FilledBy(card, nameof(card.RemainingPercet))
                )
                .Named("Boosted")
                .ShownWhen(card, nameof(card.ShouldShowBoosted)),
        ];

    /// <summary>
    /// The bound number is put into the localized level text, so the wording stays with the
    /// translation.
    /// </summary>
    static SceneObject LevelNeeded(ButtonBonus card) =>
        Text(Bound(card, nameof(card.RequiredLevel)).In(Keys.General_Level_0), 17, SoftInk);

    /// <summary>
    /// Hiring by videos and boosting share this button, and its caption, state and face all come
    /// from the component. The blue face is where it starts; Picturing then ties it to
    /// ButtonSprite.
    /// </summary>
    static SceneObject WatchButton(string name, ButtonBonus card) =>
        Button(name, card, Tone.Blue, Icon(Icons.Video, 32), Caption(Bound(card, nameof(card.ButtonText)), 16))
            .EnabledWhen(card, nameof(card.ButtonEnabled))
            .Picturing(card, nameof(card.ButtonSprite));

    /// <summary>
    /// Whatever the button is called, a press runs the same OnClicked, so the component must tell
    /// from its own state what was asked for.
    /// </summary>
    static SceneObject Button(string name, ButtonBonus card, Tone tone, params IEnumerable<SceneObject> content) =>
        Row(5, content).Named(name).Padded(new Insets(6, 1, 6, 6)).Backed(Face(tone)).Pressable(card.OnClicked);

    /// <summary>
    /// One shape for each tone, so that exchanging the blue face for the grey one changes nothing
    /// but colour.
    /// </summary>
    static Sprite Face(Tone tone) => tone.Slab(14, lip: 5, shadow: 3);
}
