/*
 * Builds the windows for reading the remote configuration, trying a cohort, running the A/B unit
 * tests and checking the configurator. The first three are popups made through Tool, which hands
 * the new popup to a function that builds the contents around it. Checks is a plain sheet instead,
 * with its debugger component attached. Controls reach their component in two ways: labels and
 * images are stored in its fields by As(out ...), and changing values are bound by property name.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>The developer's windows on the remote configuration and its A/B tests.</summary>
static class ConfigurationWindows
{
    public static SceneObject Viewer() =>
        Tool<JSONViewerPopup>(
            "Configuration",
            popup =>
                [
                    Report(580, out popup.text),
                    KeyRow(Key("Fetch again", popup.OnReloadClicked), Key("A/B tests", popup.ShowAbTestPopup)),
                ]
        );

    /// <summary>
    /// The group is stored in the popup before the list is laid out, because ScrollList shows that
    /// same object. The buttons themselves are not made here; the popup gets CohortButton as the
    /// template for them.
    /// </summary>
    public static SceneObject Cohorts() =>
        Tool<JSONPopup>(
            "Cohorts",
            popup =>
            {
                popup.buttonTemplate = Template.Of<JSONPanelUI>(CohortButton);
                popup.buttonsGroup = Grid(3, 8).Named("Cohort buttons");
                return
                [
                    ScrollList(76, popup.buttonsGroup),
                    Report(490, out popup.text),
                    KeyRow(
                        Key("Reload", popup.OnReloadClicked),
                        Key("Apply until restart", popup.OnApplyClicked, Tone.Green)
                    ),
                ];
            }
        );

    public static SceneObject UnitTests() => Tool<ABUnitPopup>("A/B tests", UnitTestControls);

    /// <summary>
    /// The debugger holds the commands behind the keys and is also attached to the sheet. Its
    /// totalUser is set to 200 before any key can be pressed.
    /// </summary>
    public static SceneObject Checks(Action closed)
    {
        var debugger = new ConfiguratorDebugger { totalUser = 200 };
        return Sheet(
                "Config checks",
                closed,
                [
                    KeyRow(
                        Key("Key mapping", debugger.ShowParametersMapping),
                        Key("Address", debugger.LogAdUnitIds),
                        Key("Fetch", debugger.FetchAndCheckAbTest)
                    ),
                    KeyRow(
                        Key("Dump and apply live", debugger.FetchQXJson),
                        Key("Apply built-in", debugger.ApplyDefault)
                    ),
                    KeyRow(
                        Key("Check overrides", debugger.DoUnitTest2),
                        Key("Ad rule", debugger.LogInterstitialStrategy),
                        Key("Trigger ad rule", debugger.TriggerInterstitial)
                    ),
                    KeyRow(Key("Erase my enrolment", debugger.ClearSettings, Tone.Coral)),
                    KeyRow(Key("Simulate players (overwrites my enrolment)", debugger.DoUnitTest, Tone.Coral)),
                    LogView(340),
                ]
            )
            .With(debugger);
    }

    /// <summary>
    /// The new() constraint lets the popup be created for the caller; content then receives that
    /// instance and must fill the fields that the popup uses, such as text, while it builds the
    /// controls.
    /// </summary>
    static SceneObject Tool<TPopup>(string title, Func<TPopup, SceneObject[]> content)
        where TPopup : Popup, new() => Popup(Plain(title), content, Tone.Violet, SheetWidth);

    /// <summary>
    /// Makes one button with a JSONPanelUI of its own, whose fields point at the caption, the face,
    /// the ring for the selected state and the tick for the applied one.
    /// </summary>
    static SceneObject CohortButton()
    {
        var button = new JSONPanelUI();
        var cohort = Key(Plain(), button.OnClick).Wide(140).As(out button.text).As(out button.img);
        // With rich text off, a name that contains angle brackets is shown letter for letter and
        // not read as markup.
        button.text.RichText = false;
        var ring = Plate(Tone.Coral.Slab(13, lip: 4, shadow: 0)).Filling().As(out button.imgSelected);
        cohort.Holding(ring, Icon(Icons.Check, 24).CenteredOn(Anchor.TopRight, -8, -8).As(out button.imgApplied));
        // The ring fills the whole key, so it goes first among the siblings to be drawn beneath
        // the caption. Left after it, the ring would cover the words when shown.
        ring.SetAsFirstSibling();
        return cohort.With(button);
    }

    /// <summary>
    /// Each number passed to ChangeJson or Toggle must belong to the property named beside it: 0
    /// goes with LocalSprite in the first row and with EngineLoader among the loaders. The steppers
    /// pass signed steps, 50 iterations or 1 second at a time, and leave any limits to the popup.
    /// </summary>
    static SceneObject[] UnitTestControls(ABUnitPopup popup)
    {
        (popup.green, popup.pink) = (Tone.Green.Slab(13, lip: 4, shadow: 3), Tone.Coral.Slab(13, lip: 4, shadow: 3));
        return
        [
            KeyRow(
                Copy("Local", 0, nameof(popup.LocalSprite)),
                Copy("QA", 1, nameof(popup.TestSprite)),
                Copy("Live", 2, nameof(popup.LiveSprite))
            ),
            Text(Bound(popup, nameof(popup.JsonPath)), 15, SoftInk).AtMost(InnerWidth),
            Stepper(
                "Iterations",
                Text(Bound(popup, nameof(popup.Iterations))),
                () => popup.ChangeIterations(-50),
                () => popup.ChangeIterations(50)
            ),
            KeyRow(Key("Test overrides", popup.TestOverride), Key("Test enrolment", popup.TestEnroll)),
            Stepper(
                "Time-out",
                Text(Bound(popup, nameof(popup.Timeout)).Format("{0} s")),
                () => popup.ChangeTimeout(-1),
                () => popup.ChangeTimeout(1)
            ),
            Loader("Engine", 0, nameof(popup.EngineLoader)),
            Loader("Rest", 1, nameof(popup.RestLoader)),
            Loader("Shared", 2, nameof(popup.SharedClientLoader)),
            LogView(170),
        ];

        // The picture follows the named sprite property of the popup, so the key can change its
        // look after ChangeJson without being rebuilt.
        SceneObject Copy(string name, int index, string sprite) =>
            Key(name, () => popup.ChangeJson(index)).Picturing(popup, sprite);

        // Binds through two names, first the loader and then a property of it: for "Engine" the
        // first figure follows EngineLoader.Success. The speed is given to three decimals, so
        // 0.1234 reads "0.123 s". The key is named by hand because its caption is bound and can
        // change.
        SceneObject Loader(string name, int index, string loader) =>
            Line(
                name,
                Text(Bound(popup, loader, nameof(ABUnitPopup.Loader.Success)).Format("{0} ok"), 16).Wide(72),
                Text(Bound(popup, loader, nameof(ABUnitPopup.Loader.Fail)).Format("{0} failed"), 16).Wide(92),
                Text(Bound(popup, loader, nameof(ABUnitPopup.Loader.Speed)).Format("{0:0.000} s"), 16).Wide(70),
                Key(Bound(popup, loader, nameof(ABUnitPopup.Loader.ButtonText)), () => popup.Toggle(index), Tone.Green)
                    .Named(name)
                    .Wide(84)
            );
    }
}
