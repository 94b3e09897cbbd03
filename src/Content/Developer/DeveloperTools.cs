/*
 * Assembles the developer's panel, its sheets and the mock services, and connects them. Objects
 * builds the scene side in one go, while Popups hands out functions that build the configuration
 * windows when called. The DEV tab opens the panel; a key there hides the panel and shows a sheet,
 * and closing that sheet calls Open to bring the panel back. The canvas, panel and inspector
 * components are created first, since several of the pieces share them.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>Everything that the developer option adds to the park. Without it, none of this is built.</summary>
public static class DeveloperTools
{
    /// <summary>
    /// The name of the tab's object, not its caption, which is "DEV".
    /// </summary>
    public const string TabName = "Developer";

    /// <summary>Over every screen of the game, under the mocks and the device's alerts.</summary>
    const int SortingOrder = 800;

    /// <summary>The way in lies under the popups, so that it never covers one of their buttons.</summary>
    const int TabOrder = PopupLayer.SortingOrder - 1;

    /// <summary>
    /// These are the builder functions themselves, not windows: reading the property constructs no
    /// popup. The setting is read again at each access.
    /// </summary>
    public static Func<SceneObject>[] Popups =>
        DeveloperSettings.ToolsEnabled
            ? [ConfigurationWindows.Viewer, ConfigurationWindows.Cohorts, ConfigurationWindows.UnitTests]
            : [];

    public static SceneObject[] Objects() => DeveloperSettings.ToolsEnabled ? Build() : [];

    /// <summary>
    /// The sheets come before the panel because Panel makes a key for each of them. The same array
    /// is then spread into the canvas, so the keys switch the very objects that are on screen.
    /// </summary>
    static SceneObject[] Build()
    {
        var (canvas, panel, inspector) = (new DebugCanvas(), new DebugUI(), new DebugInspector());
        // Add gives back the FPS component and not the label's object, which is why the canvas
        // below takes fps.Owner.
        var fps = Caption(Plain(), 26)
            .Named("Frame rate readout")
            .Pinned(Anchor.Right, -12, -70)
            .Hidden()
            .Add(new FPS());
        var capture = new CaptureSheet(canvas);
        SceneObject[] sheets =
        [
            QualitySheet.Build(Open),
            InspectionSheets.Languages(Open),
            InspectionSheets.Formulas(Open),
            InspectionSheets.Numbers(Open),
            InspectionSheets.Storage(Open, inspector),
            ConfigurationWindows.Checks(Open),
            capture.Build(Open),
        ];
        // The tab sits among the canvas's children but has a Canvas of its own, which gives it
        // TabOrder instead of the 800 of the rest.
        var tab = Key("DEV", Open, Tone.Violet)
            .Named(TabName)
            .Sized(54, 40)
            .Pinned(Anchor.Right, -4, -110)
            .With(new Canvas { SortingOrder = TabOrder });
        // The mocks get 801, one above this overlay. The capture tools and the inspector are
        // separate objects, so hiding the overlay does not switch them off.
        return
        [
            ScreenCanvas(
                    Bootstrap.CanvasName,
                    SortingOrder,
                    [tab, fps.Owner, AdsConsoleOverlay.Build(), Panel(panel, fps, sheets), .. sheets]
                )
                .With(canvas),
            MockScreens.Canvas(SortingOrder + 1),
            capture.Cameraman,
            new SceneObject("Inspector").With(inspector),
        ];

        // Handed to the sheets before the panel has an owner. That works because panel.Owner is
        // read only when Open runs, after Panel has attached the component.
        void Open() => panel.Owner.SetActive(true);
    }

    /// <summary>
    /// Fills panel.goldText while laying out the stepper, and attaches the component to the
    /// finished sheet, which makes that sheet the owner that Open shows.
    /// </summary>
    static SceneObject Panel(DebugUI panel, FPS fps, SceneObject[] sheets)
    {
        var reload = new LoadSceneButton { sceneName = Launcher.GameScene };
        // Six fixed tools and seven sheets make thirteen keys, so Chunk(3) gives four full rows
        // and a last one with a single key. TitleOf cuts the ending from the object's name,
        // turning "Quality sheet" into "Quality"; a renamed sheet would get a wrong caption. Frame
        // rate alone does without Leaving, so the panel stays open when it is toggled.
        SceneObject[] tools =
        [
            Key("Frame rate", fps.Toggle),
            Key("Config viewer", Leaving(panel.OnABViewClicked)),
            Key("Try a cohort", Leaving(panel.OnParamClicked)),
            Key("A/B tests", Leaving(() => PopupController.Instance.OpenABUnitTest())),
            Key("Ads console", Leaving(() => Bootstrap.Instance?.ShowAdsConsole(null))),
            Key("Reload the park", Leaving(reload.Load)).With(reload),
            .. sheets.Select(sheet => Key(TitleOf(sheet), Leaving(() => sheet.SetActive(true)))),
        ];
        return Sheet(
                "Developer",
                closed: null,
                [
                    Stepper("Gold", Amount(Icons.Gold, Plain(), 22).As(out panel.goldText), panel.Dec, panel.Inc),
                    KeyRow(
                        Key("Add gold", panel.AddGold, Tone.Green),
                        Key("Add 100 gems", panel.AddDiamond, Tone.Green),
                        Key("Next level", panel.LevelUp, Tone.Green)
                    ),
                    Heading("Summon"),
                    KeyRow(
                        Summon("Fairy", panel.Cocktail),
                        Summon("Speed offer", panel.Rocket),
                        Summon("XP offer", panel.Xp)
                    ),
                    KeyRow(
                        Summon("VIP boat", panel.SummonVIP).EnabledWhen(panel, nameof(panel.VIPBoatEnabled)),
                        Summon("VIP visitor", panel.ShowVipCustomer).EnabledWhen(panel, nameof(panel.VipCustomerEnable))
                    ),
                    Heading("Tools"),
                    .. tools.Chunk(3).Select(KeyRow),
                    Gap(6),
                    // Held for three to four seconds, since it cannot be undone.
                    KeyRow(HeldKey("Erase the saved game and restart", panel.Reset, Tone.Coral)),
                    Note("Hold it for three seconds."),
                ]
            )
            .With(panel);

        // Leaving adds two delegates together, and they run in that order: the panel is hidden
        // first, then the command acts. An exception in Hide would keep the command from running.
        SceneObject Summon(string what, Action command) => Key(what, Leaving(command), Tone.Gold);

        // The panel gets out of the way of what it brings up.
        Action Leaving(Action command) => panel.Hide + command;
    }
}
