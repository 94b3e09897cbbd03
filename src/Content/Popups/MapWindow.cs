/*
 * Builds the map popup and the round button labelled for the map. Chart fills popup.cells with the
 * harbour followed by the attractions, and turns each cell into a Stop laid over the picture of
 * the island. A stop's position comes from its index alone, so the order of the cells is the order
 * of the trail. Texts, marks and pressability are bound to the cell by property name, and a press
 * calls the cell's Visit.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The chart of the island, on which a trail winds up from the harbour past each attraction.</summary>
static class MapWindow
{
    /// <summary>
    /// How far a stop lies from the middle, left for even places and right for odd ones. A stop is
    /// 256 wide, so it reaches 66 + 128 = 194 from the middle and stays within the chart's half
    /// width of 220.
    /// </summary>
    const float Swing = 66;
    /// <summary>
    /// The vertical step between stops. Place 0 is at -230, place 2 at -6 and place 4 at 218, so
    /// five stops fit within the chart's half height of 300.
    /// </summary>
    const float Rise = 112;

    static readonly Vector2 ChartSize = new(440, 600);

    public static SceneObject Build() =>
        Popup<MapPopup>(Keys.Attraction_Map, popup => [Chart(popup)], ribbon: Tone.Aqua, width: 492);

    public static SceneObject Button()
    {
        var map = new MapButton();
        return RoundButton(Icons.Map, map.OnClicked, HudDocks.ButtonSize)
            .Named("Map")
            .Holding(Footnote(Keys.Attraction_Map))
            .PoppingIn()
            .With(map);
    }

    static SceneObject Chart(MapPopup popup)
    {
        // The harbour has to come first, since place 0 is the foot of the trail.
        if (AttractionManager.Instance is { } park)
            popup.cells =
            [
                new() { portData = park.port },
                .. park.attractions.Select(a => new MapPopupCell { attractionData = a }),
            ];
        return Plate(Sprite.Svg("pictures/island-map.svg", ChartSize))
            .Sized(ChartSize.X, ChartSize.Y)
            .Holding(popup.cells.Select(Stop));
    }

    static SceneObject Stop(MapPopupCell cell, int place)
    {
        const string model = nameof(cell.data);
        // Outlook needs members of AttractionData, so it reads from attractionData; the rest reads
        // from data. The harbour's cell is created with portData only.
        const string attraction = nameof(cell.attractionData);
        string[] open = [model, nameof(IUpgradePanelModel.Unlocked)];
        var emblem = AttractionsWindow.Emblem(cell, model).GreyUnless(cell, open);
        var income = Bound(cell, model, nameof(IUpgradePanelModel.IncomePerSecond), nameof(IParameter.Value));
        var details = Column(
                1,
                Text(Bound(cell, model, nameof(IUpgradePanelModel.DisplayName)), 19),
                Row(4, Icon(Icons.Gold, 22), Text(income.In(Keys.Hud_0_per_second), 17, Tone.Green.Lip))
                    .ShownWhen(cell, open),
                AttractionsWindow.Outlook(cell, attraction).HiddenWhen(cell, open)
            )
            .Aligned(Align.Start)
            .Flexible();
        var marker = Group("Here", Icon(Icons.Pin, 46).Bobbing(4, 1.1f)).CenteredOn(Anchor.TopRight, -24, 8);
        var visit = Tag(Keys.Attraction_Visit, Tone.Blue, 15).CenteredOn(Anchor.BottomRight, -38, 2);
        // The Visit tag needs two conditions, open and not the active place, so the group around
        // it carries one and the tag the other. A stop that is not unlocked shows a lock and
        // cannot be pressed. The number for PoppingIn grows with the place, from 0.1 at the
        // harbour to 0.3 at place 4, so the stops appear one after another up the trail.
        return ListRow(
                emblem,
                details,
                Icon(Icons.Lock, 34).CenteredOn(Anchor.Left, 70, -22).HiddenWhen(cell, open),
                marker.ShownWhen(cell, nameof(cell.Active)),
                Group("Way in", visit.HiddenWhen(cell, nameof(cell.Active))).Filling().ShownWhen(cell, open)
            )
            .Named($"Visit {cell.data?.ParametersKey}")
            .Padded(new Insets(9, 8, 10, 12))
            .Wide(256)
            .CenteredOn(Anchor.Center, place % 2 == 0 ? -Swing : Swing, (place - 2) * Rise - 6)
            .With(cell, new Rebinder(), WithSound(cell.Visit).Squashing())
            .EnabledWhen(cell, open)
            .PoppingIn(0.1f + place * 0.05f);
    }
}
