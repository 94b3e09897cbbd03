/*
 * Builds the banner at the top of the screen that names the current attraction and its income.
 * Build makes one CurrentAttractionUI, hands it to both helpers and attaches it to the outer
 * group. The helpers bind the name and the emblem's background to its Shown member, and As stores
 * the built elements in its fields, so all of them share that one instance.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>Under the header: the emblem of the place at the camera, with its name and income sliding out of it.</summary>
static class TitleBanner
{
    public static SceneObject Build()
    {
        // The offsets are set before NameAndIncome runs, because it reads hidePosAnchor as the
        // plaque's first position: -380 puts it left of the slot, where the clipper hides it.
        var banner = new CurrentAttractionUI
        {
            paddingRightNormal = 18,
            paddingRightVip = 66,
            showPosAnchor = -24,
            hidePosAnchor = -380,
        };

        // Slot and emblem share the offset 29, half the emblem's 58. The emblem spans 0 to 58 and
        // the slot's left edge lies at its centre, so the plaque is cut off behind the emblem as
        // it slides.
        return Group(
                "Title",
                Group(
                        "Banner",
                        Group("Slot", NameAndIncome(banner)).Sized(320, 80).Pinned(Anchor.Left, 29).With(new Clipper()),
                        // Both out of sight until the first place is shown on the banner.
                        Group("Emblem", Emblem(banner)).CenteredOn(Anchor.Left, 29).Scaled(0).As(out banner.emblem)
                    )
                    .Filling(),
                VipScreens.VisitorNotice(labelled: false).As(out banner.vipContainerNoLabel)
            )
            .Sized(246, 58)
            .Pinned(Anchor.Top, 0, -69)
            .With(banner)
            .On(
                EventType.UpgradeModelChanged,
                () => banner.OnUpgradeModelChanged(AttractionManager.Instance.ActiveUpgradeModel)
            );
    }

    /// <summary>
    /// The left padding of 62 keeps the words clear of the emblem, which covers the plaque's first
    /// 29 units once it rests at 0. The same plaque fills two fields, incomePanel and horLayout.
    /// </summary>
    static SceneObject NameAndIncome(CurrentAttractionUI banner) =>
        Plaque(
                50,
                Column(
                    -2,
                    Caption(Bound(banner, nameof(banner.Shown), nameof(IUpgradePanelModel.DisplayName)), 20)
                        .AtMost(170),
                    Row(
                        4,
                        Icon(Icons.Gold, 17),
                        Text(
                            // The first attraction's, until the banner follows the one on screen.
                            Gauge(
                                AttractionDesign.All[0].Name,
                                nameof(AttractionParameters.IncomePerSecond),
                                Keys.Hud_0_per_second
                            ),
                            15,
                            Palette.Sun
                        )
                    )
                ),
                VipScreens.VisitorNotice(labelled: true).CenteredOn(Anchor.Right, -30).As(out banner.vipContainer)
            )
            .Padded(new Insets(62, 0, 18, 1))
            .AtLeast(240)
            .Pinned(Anchor.Left, banner.hidePosAnchor)
            .As(out banner.incomePanel)
            .As(out banner.horLayout);

    static SceneObject Emblem(CurrentAttractionUI banner)
    {
        // One instance is both attached and asked for the click handler, so a press reaches the
        // component that lives on the emblem.
        var list = new AttractionsButton();
        return Group(
                "Attractions",
                Icon(null, 58)
                    .Picturing(banner, nameof(banner.Shown), nameof(IUpgradePanelModel.UpgradeButtonBackground)),
                Icon(null, 50).At(0, 1, 0).As(out banner.icon)
            )
            .Sized(58, 58)
            .With(list)
            .Pressable(list.OnClick);
    }
}
