/*
 * Builds the settings popup: lamps for sound and vibration, a switch for low power, the choice of
 * language and the version. Content creates the controls and also fills the popup's own fields,
 * such as its colours and the two buttons it tints. The lamps read their state from a
 * SettingDataProvider on the popup, and the languages from the LanguageButton on their row. Ticks
 * are shown by data binders, which have to be told to bind again after a change, so Lamp and
 * LanguageChoice each arrange for that.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The player's settings.</summary>
static class SettingsWindow
{
    /// <summary>
    /// White and greys, so that a lamp has no hue of its own to mix with the colour the popup gives
    /// it.
    /// </summary>
    static readonly Tone Blank = new(Color.White, Color.Hex(0xdadada), Color.Hex(0xa8a8a8), Color.Hex(0x707070));

    public static SceneObject Build() => Popup<SettingPopup>(Keys.General_Setting, Content, ribbon: Tone.Violet);

    static SceneObject[] Content(SettingPopup popup)
    {
        (popup.enableColor, popup.disableColor) = (Color.Hex(0x6fe05a), Color.Hex(0xb9c5d4));
        // One provider on the popup's own object serves both lamps, each of which picks its
        // setting by name.
        var profile = popup.Owner.Add(new SettingDataProvider());
        // The vibration lamp's As has to come before With: it fills popup.vibratorBtn, whose Owner
        // is then read for WhereItVibrates. The language row starts empty and gets its entries
        // from LanguageMenu, which holds the template. The "A/B" button is there only while the
        // developer tools are enabled; otherwise an empty array adds nothing.
        return
        [
            Row(
                    12,
                    Lamp(Icons.Sound, Keys.Hud_Sound, popup.OnSfxBtnClicked, profile, nameof(Settings.SfxEnabled))
                        .As(out popup.sfxBtn),
                    Lamp(
                            Icons.Vibration,
                            Keys.Hud_Vibration,
                            popup.OnVibratorBtnClicked,
                            profile,
                            nameof(Settings.VibrateEnabled)
                        )
                        .As(out popup.vibratorBtn)
                        .With(WhereItVibrates(popup.vibratorBtn.Owner))
                )
                .Stretched(),
            ListRow(
                Icon(Icons.Battery, 48),
                Text(Keys.General_Low_Power_Mode, 21),
                Spring(),
                Switch(Settings.LowPowerMode, popup.OnLowPowerModeChanged).Named("Low power")
            ),
            Section(Keys.General_Language),
            Row(10)
                .Named("Languages")
                .Stretched()
                .With(new LanguageMenu { tmpl = Template.Of<LanguageButton>(LanguageChoice) }, new LocaleListener()),
            Text(Plain($"Idle Tidemoor {Utils.GetAppVersionName()}"), 15, SoftInk).Named("Version"),
            .. DeveloperSettings.ToolsEnabled ? [QuietButton(Plain("A/B"), popup.OnABViewClicked)] : (SceneObject[])[],
        ];
    }

    /// <summary>Tablets have nothing to vibrate with, so they are not offered the choice.</summary>
    static DeviceHandler WhereItVibrates(SceneObject button) =>
        new() { condition = new(nameof(Padinator.Conditions.Tablet)), action = tablet => button.SetActive(!tablet) };

    /// <summary>One language, by its own name, ticked while it is the game's.</summary>
    static SceneObject LanguageChoice()
    {
        var button = new LanguageButton();
        var name = Text(Plain(), 21).As(out Label label);
        // The template is built before its language is known, so the label starts blank and is
        // written when the button receives its data. A language without a case in OwnName appears
        // under its enum name.
        button.OnDataChangedEvent += (_, _) => label.Text = OwnName(button.Language);
        var tick = Icon(Icons.Check, 30).ShownWhen(button, nameof(button.Activated));
        var chosen = Plate(Rounded(16), Palette.Buy.WithAlpha(0.2f))
            .Filling(new Insets(3, 3, 3, 5))
            .ShownWhen(button, nameof(button.Activated));
        // The tick and the tinted plate have a binder each, so both calls are joined into one
        // action. They have to be joined before the action goes to LanguageWatcher, since adding
        // to a delegate makes a new one and leaves the one already passed unchanged.
        Action rebind = tick.Require<DataBinder>().Bind;
        rebind += chosen.Require<DataBinder>().Bind;
        return ListRow(chosen, Icon(Icons.Globe, 40), name, Spring(), tick)
            .Named("Language")
            .Flexible()
            .With(button, new LanguageWatcher(rebind))
            .Pressable(button.Activate);
    }

    /// <summary>A language is offered in its own words, so that whoever reads it can find it.</summary>
    static string OwnName(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.English => "English",
            SystemLanguage.ChineseSimplified => "简体中文",
            _ => language.ToString(),
        };

    /// <summary>A large button that the popup tints. It is also ticked while on, for those who cannot go by colour.</summary>
    static SceneObject Lamp(Sprite icon, string name, Action toggle, IDataProvider profile, string setting)
    {
        var tick = Plate(Tone.Cream.Slab(16, lip: 2, shadow: 0))
            .Sized(34, 36)
            .Holding(Icon(Icons.Check, 26))
            .CenteredOn(Anchor.TopRight, -26, -26)
            .PoppingIn()
            .ShownWhen(profile, setting);
        // The order of the sum matters: the toggle changes the setting first, then the binder
        // reads it again. With sound on, a press turns it off and the tick goes; the other way
        // round, the tick would show the state before the press.
        return Card(Blank, Icon(icon, 76), Caption(name, 22), tick)
            .Named(name)
            .Flexible()
            .Pressable(toggle + tick.Require<DataBinder>().Bind);
    }
}
