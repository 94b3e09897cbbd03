using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>The fake ads, dialog, share sheet and store of the editor, on a canvas that removes itself as it is made.</summary>
static class MockScreens
{
    public static SceneObject Canvas(int order) =>
        ScreenCanvas("Mock services", order, Banner(), Dialog(), Share(), Store(), Rewarded(), Interstitial())
            .With(new MockCanvas());

    /// <summary>
    /// Both keys take the same place of 220 by 64, and Interrupt, added second, lies over Finish
    /// for as long as it is shown. The ad gets hold of it through ad.interrupt. The back key does
    /// the same as Finish.
    /// </summary>
    static SceneObject Rewarded()
    {
        var ad = new EditorIncentivizedAd();
        var buttons = Group("Buttons", BuyButton(Plain("Finish"), ad.OnClickFinish).Sized(220, 64))
            .Holding(
                PushButton(Tone.Coral, Plain("Interrupt"), ad.OnClickInterrupt).Sized(220, 64).As(out ad.interrupt)
            )
            .Sized(220, 64);
        return Ad("Mock rewarded video", ad, ad.OnClickFinish, buttons);
    }

    /// <summary>
    /// The empty action means that the back key does nothing to this ad. It has no keys of its own
    /// either, so closing it is left to the component.
    /// </summary>
    static SceneObject Interstitial() => Ad("Mock interstitial", new EditorInterstitialAd(), back: () => { });

    /// <summary>
    /// The AlphaGroup is created inside the argument list, so the one stored in ad.canvasGroup is
    /// the same one that is attached to the screen. Extra controls go beneath the dial; with none
    /// given, the column ends there.
    /// </summary>
    static SceneObject Ad(string title, MockAd ad, Action back, params SceneObject[] controls) =>
        Group(
                title,
                Scrim(1),
                Column(
                    24,
                    [
                        Headline(Plain(title), 34),
                        Icon(Icons.Video).Sized(360, 540).As(out ad.background),
                        Dial(56, Palette.Sun).As(out ad.indicator),
                        .. controls,
                    ]
                )
            )
            .Filling()
            .Hidden()
            .With(ad, ad.canvasGroup = new AlphaGroup(), new BackKeyCatcher(back));

    /// <summary>
    /// Both sizes are built and kept in separate fields, so the component can choose between them
    /// without building anything.
    /// </summary>
    static SceneObject Banner()
    {
        var banner = new EditorBannerAd();
        return Group(
                "Mock banner",
                Strip(EditorBannerAd.BannerPhone).As(out banner.phone),
                Strip(EditorBannerAd.BannerTablet).As(out banner.tablet)
            )
            .Filling()
            .Hidden()
            .With(banner);

        static SceneObject Strip(EditorBannerAd.BannerSize size) =>
            Group("Strip", Caption(Plain($"Mock banner {size}")))
                .Pinned(Anchor.Bottom)
                .Backed(Tone.Violet.Slab(6, lip: 0, shadow: 0));
    }

    /// <summary>
    /// The title, message and captions start empty and are reached through the mock's fields. The
    /// back key catcher sits on the box and not on the whole group, so it goes with the box when
    /// that is switched off.
    /// </summary>
    static SceneObject Dialog()
    {
        var mock = new EditorDialog();
        var box = Panel(
                Text(Plain(), 26).As(out mock.title),
                Paragraph(Plain()).As(out mock.message),
                KeyRow(Answer("0").As(out mock.ok), Answer("1").As(out mock.cancel), Answer("2").As(out mock.more))
            )
            .With(new BackKeyCatcher(mock.OnBack));
        return Group("Mock dialog", Scrim().As(out mock.image), box.Wide(420).PoppingIn().As(out mock.dialog))
            .Filling()
            .With(mock);

        // The index goes to OnClicked as text, and it must agree with the field that holds the
        // key: "0" for ok, "1" for cancel, "2" for more.
        SceneObject Answer(string index) => Key(Plain(), () => mock.OnClicked(index)).Named("Answer " + index);
    }

    /// <summary>
    /// The picture and message are bound, not set, so they follow the share's data. nameof yields
    /// only the last part, so the names passed on are "image" and "message".
    /// </summary>
    static SceneObject Share()
    {
        var share = new EditorShare();
        return Sheet(
                "Mock share",
                closed: null,
                [
                    Icon(null).Sized(270, 480).Picturing(share, nameof(share.Data.image)),
                    Paragraph(Bound(share, nameof(share.Data.message))),
                ]
            )
            .With(share);
    }

    /// <summary>
    /// The products' column starts empty; the component holds both it and the row template. The
    /// background field is the whole sheet, scrim included, and not just the window.
    /// </summary>
    static SceneObject Store()
    {
        var store = new EditorStore { iapItem = Template.Of(RestorableProduct) };
        return Sheet(
                "Mock store",
                closed: null,
                [
                    Paragraph(Plain()).As(out store.message),
                    Column(8).Stretched().As(out store.iapContainer),
                    Note("Nothing is charged, and nothing is granted."),
                ]
            )
            .As(out store.background)
            .With(store, store.canvasGroup = new AlphaGroup());

        // The label has no text and the switch no handler here; whatever fills the row has to
        // supply both.
        static SceneObject RestorableProduct() => ListRow(Text(Plain(), 18), Spring(), Switch());
    }
}
