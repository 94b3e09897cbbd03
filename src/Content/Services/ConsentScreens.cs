/*
 * Builds the consent dialog: a popup shell and the three pages shown in it, which ServiceContent
 * registers as templates under GDPRController's paths. Each public method creates a controller,
 * lets As(out ...) write the controls into its fields while the layout is being built, and
 * attaches it with With. The buttons get no action here, so what they do is up to the controller
 * that holds them. Both the switches' first positions and the link to the privacy policy are read
 * when a page is built.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The consent popup and its three pages.</summary>
public static class ConsentScreens
{
    const int AboveLoadingScreen = 700;

    public static SceneObject Popup()
    {
        // The group named Pages is at once the controller's popupBackground and the window's
        // content, so whatever is put into that field's object appears inside the window.
        var popup = new GDPRController { popupBackground = Group("Pages").Tall(520).Stretched() };
        var window = Window(Keys.Consent_Your_privacy, null, [popup.popupBackground], Tone.Aqua);
        // The controller connects the cross itself.
        window.AddChild(CloseButton(() => { }).CenteredOn(Anchor.TopRight, -14, -14).Hidden().As(out popup.closeBtn));
        return ScreenCanvas("GDPRCanvas", AboveLoadingScreen, Scrim(), window.PoppingIn())
            .As(out popup.canvas)
            .With(popup);
    }

    public static SceneObject Welcome()
    {
        var page = new PageOneController();
        return Page(
            page,
            Showcase(Icons.Shield, 128),
            Text(Keys.Consent_Welcome, 28),
            Paragraph(Keys.Consent_Summary, 20),
            SmallPrint().As(out page.legalLink),
            Spring(),
            GoOn(Keys.Consent_Accept).As(out page.acceptButton),
            QuietButton(Keys.Consent_Learn_more, () => { }).As(out page.learnMoreZone)
        );
    }

    public static SceneObject Details()
    {
        var page = new PageTwoController();
        return Page(
            page,
            Section(Keys.Consent_What_we_use),
            Purpose(Icons.Chart, Keys.Consent_Analytics, Keys.Consent_Analytics_details),
            Purpose(Icons.Video, Keys.Consent_Ads, Keys.Consent_Ads_details),
            SmallPrint(),
            Spring(),
            GoOn(Keys.Consent_Your_choices).As(out page.learnMoreZone)
        );
    }

    /// <summary>
    /// The hint has to exist before the two rows, because the handler of each switch captures it.
    /// The play button starts hidden and shares the column with the hint.
    /// </summary>
    public static SceneObject Choices()
    {
        var page = new PageThreeController();
        var hint = Paragraph(Keys.Consent_Choose, 16, color: SoftInk).Tall(64);
        var explanation = ScrollList(
            270,
            Explained(Keys.Consent_Analytics, Keys.Consent_Analytics_details),
            Explained(Keys.Consent_Ads, Keys.Consent_Ads_details),
            SmallPrint().As(out page.startingTextBloc)
        );
        var choices = Column(
            10,
            Choice(Icons.Chart, Keys.Consent_Analytics, StoredConsent.Analytics, hint).As(out page.toggleAnalytics),
            Choice(Icons.Video, Keys.Consent_Ads, StoredConsent.Ads, hint).As(out page.toggleAds),
            hint,
            GoOn(Keys.Consent_Play).Hidden().As(out page.playBtn)
        );
        // Besides filling the field, this lays the list out: the inset of 250 keeps it clear of
        // the choices, which span the bottom of the same group.
        page.scrollView = explanation.Filling(new Insets(0, 0, 0, 250)).Rect();
        return Group("Choices", explanation, choices.Spanning(Anchor.Bottom))
            .Filling()
            .Backed(Rounded(0))
            .Tinted(Color.Clear)
            .With(page);
    }

    /// <summary>
    /// The arguments are evaluated before the call, so the controller's fields are already set when
    /// it is attached here.
    /// </summary>
    static SceneObject Page(PageController page, params IEnumerable<SceneObject> content) =>
        Group("Page", Column(10, content).Filling()).Filling().With(page);

    /// <summary>
    /// The key serves as both caption and object name, so another key also changes the name by
    /// which the button can be found.
    /// </summary>
    static SceneObject GoOn(string key) =>
        BuyButton(new RippleButtonWithSound(), Caption(key, 26)).Named(key).AtLeast(260, 64);

    static SceneObject Purpose(Sprite icon, string name, string details) =>
        Card(Row(10, Icon(icon, 48), Text(name, 22)), Paragraph(details, 18, color: SoftInk)).Stretched();

    static SceneObject Explained(string name, string details) =>
        Well(Paragraph(name, 19, Align.Start), Paragraph(details, 16, Align.Start)).Spaced(2).Stretched();

    /// <summary>
    /// The switch's new value is ignored here: moving it either way only hides the hint. The caller
    /// passes the toggle on to the controller with As(out ...).
    /// </summary>
    static SceneObject Choice(Sprite icon, string name, bool allowed, SceneObject hint) =>
        ListRow(Icon(icon, 46), Text(name, 20), Spring(), Switch(allowed, _ => hint.SetActive(false)));

    /// <summary>Links to the privacy policy when a setting names one.</summary>
    static SceneObject SmallPrint()
    {
        // Translated at once rather than passed on as a key, since the link has to be joined to
        // it. Plain then wraps the finished string.
        var text = T._(Keys.Consent_Same_park);
        if (Host.Get<ServiceSettings>().PrivacyPolicyUrl is { } address)
            text += $"\n<link=\"{address}\"><color=#1c70cc>{T._(Keys.Consent_Privacy_policy)}</color></link>";
        return Paragraph(Plain(text), 16, color: SoftInk).Named("SmallPrint");
    }
}
