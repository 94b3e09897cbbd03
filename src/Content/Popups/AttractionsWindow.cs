/*
 * Builds a popup with one row per attraction, and two pieces that the map shares, Emblem and
 * Outlook. Entry makes an AttractionButton for an index, and the row's pictures, texts and
 * visibility are bound to it by property name. Pressing Visit goes through the button's
 * OnSelection to onSelected, which tells the popup and then calls FlyTo to move the camera.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>Every attraction with the stage it has reached, and a way to fly there.</summary>
static class AttractionsWindow
{
    /// <summary>
    /// The rows are made along with the popup's content. Without an AttractionManager the count
    /// falls back to 0, and the list is empty.
    /// </summary>
    public static SceneObject Build() =>
        Popup<SelectAttractionPopup>(
            Keys.Hud_Attractions,
            popup =>
                [.. Enumerable.Range(0, AttractionManager.Instance?.AttractionCount ?? 0).Select(i => Entry(popup, i))],
            width: 492
        );

    /// <summary>The mascot of an attraction, or the harbour's anchor, on its tile.</summary>
    public static SceneObject Emblem(IDataProvider provider, params string[] place) =>
        Group(
                "Emblem",
                Icon(null, 66).Picturing(provider, [.. place, nameof(IUpgradePanelModel.UpgradeButtonBackground)]),
                Icon(null, 56).At(0, 1, 0).Picturing(provider, [.. place, nameof(IUpgradePanelModel.Icon)])
            )
            .Sized(66, 66);

    /// <summary>When a locked attraction will come.</summary>
    public static SceneObject Outlook(IDataProvider provider, params string[] attraction) =>
        Column(
            0,
            Text(
                    Bound(provider, [.. attraction, nameof(AttractionData.LevelUnlock)])
                        .In(Keys.Attraction_Unlock_at_level_0),
                    16,
                    SoftInk
                )
                .ShownWhen(provider, [.. attraction, nameof(AttractionData.ShouldShowLevelUnlock)]),
            Text(Keys.Hud_Not_built_yet, 16, Tone.Coral.Lip)
                .ShownWhen(provider, [.. attraction, nameof(AttractionData.ShouldUnlock)])
        );

    static SceneObject Entry(SelectAttractionPopup popup, int index)
    {
        // Handlers run in the order in which they were added, so the popup hears of the choice
        // before the camera is sent off.
        var choice = new AttractionButton { index = index, onSelected = popup.OnChangeAttraction };
        choice.onSelected += FlyTo;
        // An unlocked attraction has a coloured emblem, its stars and the Visit button. One that
        // still waits for a level is grey, with the level in place of the stars and a lock in
        // place of the button. One that is ready to be built is grey and "not built yet", but
        // keeps the button, which then leads to the site. Lock and button hang on the same flag in
        // opposite ways, so exactly one shows; both are given a width of 112 to keep the rows
        // lined up.
        return ListRow(
                Emblem(choice).GreyUnless(choice, nameof(AttractionData.Unlocked)),
                Column(
                        3,
                        Text(Bound(choice, nameof(AttractionData.DisplayName)), 21),
                        StarRating
                            .Row(26, choice, nameof(AttractionData.CurrentLevel))
                            .ShownWhen(choice, nameof(AttractionData.Unlocked)),
                        Outlook(choice).HiddenWhen(choice, nameof(AttractionData.Unlocked))
                    )
                    .Aligned(Align.Start)
                    .Flexible(),
                PushButton(Tone.Blue, WithSound(choice.OnSelection), Caption(Keys.Attraction_Visit, 21))
                    .Named($"Select {index + 1}")
                    .AtLeast(112, 54)
                    .HiddenWhen(choice, nameof(AttractionData.ShouldShowLevelUnlock)),
                Icon(Icons.Lock, 44).Wide(112).ShownWhen(choice, nameof(AttractionData.ShouldShowLevelUnlock))
            )
            .With(choice, new Rebinder());
    }

    /// <summary>To the attraction, or to its construction site while it is not open.</summary>
    static void FlyTo(AttractionData attraction, bool unlocked)
    {
        var park = Globals.instance.waterParkViewManager.CurrentWaterPark;
        // Either lookup may yield null, for instance when there is no construction site, and then
        // the camera stays where it is.
        var place = unlocked ? park.GetViewByData(attraction) : park.CurrentUnderContructionView;
        if (place is not null)
            Globals.instance.cameraSnap.SnapToNewAttractionAnchor(place);
    }
}
