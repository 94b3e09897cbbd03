/*
 * Checks how texts are looked up, in which language the game starts and how scene components react
 * when the language changes. Localizer holds the current language and announces a change;
 * Localizable, LocaleToken and LocaleToggle respond in their own ways, which the tests watch
 * through ObjectViewer or TextConcat targets. The text files must be registered before a text is
 * asked for, so the constructor does it for each test.
 */
using System.Text.RegularExpressions;
using Tidemoor.Content;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class LocalizationTests : WorldTest
{
    public LocalizationTests() => TextFiles.Register();

    [Fact]
    public void EveryKeyHasBothLanguagesWithTheSamePlaceholders()
    {
        Localizer.Instance.Language = SystemLanguage.ChineseSimplified;
        var (english, chinese) = (Localizer.Instance.Default, Localizer.Instance.Current);
        // The keys in code must exist in English, and the English ones in Chinese, so together
        // both languages cover the code.
        Assert.Empty(Keys.Instance.All.Except(english.Entries.Keys));
        Assert.Empty(english.Entries.Keys.Except(chinese.Entries.Keys));
        Assert.All(english.Entries.Keys, key => Assert.Equal(Placeholders(T._D(key)), Placeholders(T._(key))));

        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();
    }

    /// <summary>
    /// Text that does not fit its kind gives a zero value, not an error: "12a" reads as 0, and a
    /// colour with three of its four parts loses those too. For a Bool, "1" is true but "true" is
    /// not.
    /// </summary>
    public static TheoryData<BindingData.Kind, string, object> Literals =>
        new()
        {
            { BindingData.Kind.Bool, "true", false },
            { BindingData.Kind.Bool, "1", true },
            { BindingData.Kind.Int, "12a", 0 },
            { BindingData.Kind.Int, "12", 12 },
            { BindingData.Kind.Float, "1.5", 1.5f },
            { BindingData.Kind.Vector3, "1|2", Vector3.Zero },
            { BindingData.Kind.Color, "1|0|0|0.5", new Color(1, 0, 0, 0.5f) },
            { BindingData.Kind.Color, "1|0|0", new Color(0, 0, 0, 0) },
        };

    [Theory]
    [MemberData(nameof(Literals))]
    public void AnEntryReadsItsTextAsItsKind(BindingData.Kind kind, string text, object expected) =>
        Assert.Equal(expected, new BindingData { kind = kind, text = text }.Value);

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "2分钟")]
    [InlineData(SystemLanguage.Chinese, "2min")]
    [InlineData(SystemLanguage.Japanese, "2min")]
    public void TheGameStartsInTheLanguageClosestToTheDevices(SystemLanguage device, string expected)
    {
        Localizer.PrefLanguage = SystemLanguage.ChineseSimplified;
        // The device has to be in place before the first text is looked up, since that settles the
        // language. The 150 seconds, two and a half minutes, are shown as 2.
        Host.Provide<IDevicePlugin>(new DesktopDevice(new() { DataDir = Folder.Path, Language = device }));
        Assert.Equal(expected, TimeUtils.FormatSecondToMinutes(150));
    }

    [Fact]
    public void TheMenuSwitchesEverythingThatListens()
    {
        var (title, skip) = (new ObjectViewer(), new ObjectViewer());
        Spawn(new Localizable { targets = [new(Keys.General_Whoops, new(title, nameof(title.Data)))] });
        var token = Spawn(new LocaleToken { key = Keys.Attraction_Skip_0, target = new(skip, nameof(skip.Data)) });
        var toggle = Spawn(new LocaleToggle { language = SystemLanguage.ChineseSimplified });
        var template = Template.Of<LanguageButton>(() => new SceneObject("Language").With(new LanguageButton()));
        var buttons = Spawn(new LanguageMenu { tmpl = template }).Owner.GetAllInChildren<LanguageButton>();
        token.Set(5);
        Assert.Equal(("Whoops!", "Skip 5", false), (title.Data, skip.Data, toggle.Owner.ActiveSelf));

        buttons[1].Activate();
        // The title and the toggle follow at once, the toggle even though its object was inactive.
        // The token keeps its old text until it is next given a value.
        Assert.Equal(("哎呀！", "Skip 5", true), (title.Data, skip.Data, toggle.Owner.ActiveSelf));
        token.Set(6);
        Assert.Equal("跳过 6", skip.Data);
        Assert.Equal(40, Prefs.GetInt("__current_language__", 0));
    }

    /// <summary>
    /// The token misses the change of language while its object is inactive. Once it is active
    /// again, the next value must use the new language's text, not the one fetched for 5.
    /// </summary>
    [Fact]
    public void ATokenGivenAValueWhileHiddenTakesUpALanguageChosenMeanwhile()
    {
        var skip = new ObjectViewer();
        var token = Spawn(new LocaleToken { key = Keys.Attraction_Skip_0, target = new(skip, nameof(skip.Data)) });
        token.Owner.SetActive(false);
        token.Set(5);
        Localizer.Instance.Language = SystemLanguage.ChineseSimplified;

        token.Owner.SetActive(true);
        token.Set(6);
        Assert.Equal("跳过 6", skip.Data);
    }

    /// <summary>
    /// Append adds a line for each write, so repeated writes can be counted. The first look-up
    /// starts the localizer, whose announcement makes the component write once before its own write
    /// goes through. Showing it again later adds just one line.
    /// </summary>
    [Fact]
    public void TheFirstToLookUpATextHearsTheLanguageAnnouncedAndWritesAgain()
    {
        var lines = new TextConcat();
        var title = new Localizable { targets = [new(Keys.General_Whoops, new(lines, nameof(lines.Append)))] };
        Scenes.Add(new SceneObject("Title").With(new Label(), lines, title));
        Assert.Equal("Whoops!\nWhoops!", lines.Text.Text);

        title.Owner.SetActive(false);
        title.Owner.SetActive(true);
        Assert.Equal("Whoops!\nWhoops!\nWhoops!", lines.Text.Text);
    }

    [Fact]
    public void MissingThingsAreReportedAndTheRestGoesOn()
    {
        // Started beforehand, so that the first look-up does not announce a language and report
        // the missing key a second time.
        Localizer.Initialize();
        var view = new ObjectViewer();
        DataBinder.Member member = new(view, nameof(view.Data));
        Spawn(new Localizable { targets = [new("No/Such {0}", member), new(Keys.General_No, member)] });
        Localizer.Instance.Language = SystemLanguage.Japanese;
        // The faulty first target does not stop the second, and the refused language leaves the
        // English text in place.
        Assert.Equal("No", view.Data);
        Assert.Equal(
            [
                "[Vorle.Localizable] No translation (key=No/Such {0}, gameObject=Localizable)",
                "[Vorle.Localizer] Language Japanese not supported",
            ],
            TakeErrors()
        );
    }
}
