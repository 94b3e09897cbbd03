/*
 * Pins how configuration JSON is parsed, validated, overridden by panels and described as text.
 * QXJson reads the whole document with its panels and share of test users, and QXJsonConfiguration
 * reads one set of values by the type of each key. Faults are logged, not thrown, so the tests
 * collect them with TakeErrors. The last tests hold the shipped and workshop documents against the
 * typed configuration classes.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ConfigurationDocumentTests : WorldTest
{
    /// <summary>
    /// The same JSON value is put under an integer, a float and a boolean key. A value that does
    /// not fit gives 0 or false: 1.5 is not cut to 1 for the integer, the number 1 is not true, and
    /// 1e99 is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("5", 5, 5, false)]
    [InlineData("1.5", 0, 1.5, false)]
    [InlineData("1", 1, 1, false)]
    [InlineData("true", 0, 0, true)]
    [InlineData("\"TRUE\"", 0, 0, true)]
    [InlineData("\"12\"", 12, 12, false)]
    [InlineData("\"1.5\"", 0, 1.5, false)]
    [InlineData("null", 0, 0, false)]
    [InlineData("[3]", 0, 0, false)]
    [InlineData("\"NaN\"", 0, 0, false)]
    [InlineData("1e99", 0, 0, false)]
    public void AValueIsReadAsItsKeysType(string json, int asInt, float asFloat, bool asBool)
    {
        // A locale with a decimal comma would misread "1.5" if parsing followed the current
        // culture.
        using var locale = new CommaLocale();
        var values = new QXJsonConfiguration(
            $$"""{"first_levels": {{json}}, "general_xp": {{json}}, "tutorial": {{json}}}"""
        );

        Assert.Equal((asInt, asFloat, asBool), (values.FirstLevels, values.GeneralLevelsXpMultiplier, values.Tutorial));
    }

    /// <summary>
    /// Faults in the text or in DefaultValues make the document invalid. Faults in ABTests mostly
    /// cost just the panels, but a null CohortWeight raises an error that invalidates the document
    /// as a whole.
    /// </summary>
    [Theory]
    [InlineData("", false, "Error deserializing QXJson (")]
    [InlineData("[]", false, "Error deserializing QXJson (")]
    [InlineData("""{"DefaultValues": {"a": "\ud800"}}""", false, "Error deserializing QXJson (")]
    [InlineData("{}", false, "QXJson: Json is not valid, no DefaultValues")]
    [InlineData("""{"DefaultValues": []}""", false, "QXJson: Json is not valid, DefaultValues is not a dictionary")]
    [InlineData(
        """{"DefaultValues": {}, "ABTests": [{"id": 1, "values": {}, "CohortWeight": null}]}""",
        false,
        "Error deserializing QXJson ("
    )]
    [InlineData("""{"DefaultValues": {}, "ABTests": 3}""", true, "QXJson: ABTests is not a valid array")]
    [InlineData("""{"DefaultValues": {}, "ABTests": [7, {"values": {}}]}""", true, "ABPanel: id not exists")]
    [InlineData("""{"DefaultValues": {}, "ABTests": [{"id": 1}]}""", true, "ABPanel: values not exists")]
    [InlineData(
        """{"DefaultValues": {}, "ABTests": [{"id": 1, "values": 2}]}""",
        true,
        "ABPanel: values is not valid dictionary"
    )]
    public void AFaultIsLoggedOnceAndSpoilsOnlyWhatItMust(string text, bool valid, string error)
    {
        var document = new QXJson(text);

        // Assert.Single matters for the document with two bad panel entries, which must still give
        // one line.
        Assert.StartsWith(error, Assert.Single(TakeErrors()));
        Assert.Equal(valid, document.HasValidData);
        Assert.Empty(document.Panels);
    }

    /// <summary>
    /// Without a top-level member the default 37.9 is cut to 37. A top-level 50.5 reads as 0 and
    /// does not fall back to the default, since a member that is present wins even when it is no
    /// integer.
    /// </summary>
    [Theory]
    [InlineData("", 37)]
    [InlineData(", \"ab_test_users\": 50", 50)]
    [InlineData(", \"ab_test_users\": 50.5", 0)]
    public void TheShareOfTestUsersIsTheTopLevelOneOrElseTheDefaults(string member, int expected) =>
        Assert.Equal(expected, new QXJson($$"""{"DefaultValues": {"ab_test_users": 37.9}{{member}}}""").TestUsers);

    [Fact]
    public void APanelReplacesOnlyItsOwnKeys()
    {
        var document = new QXJson(
            """
            {"DefaultValues": {"bonus_xp_power": 2, "tutorial": true, "first_levels": 5},
             "ABTests": [{"id": 3, "CohortWeight": "heavy", "values": {"bonus_xp_power": 4, "first_levels": "x", "unknown": 1}},
                         {"id": "3", "CohortWeight": "2.5", "values": {}}]}
            """
        );

        // Both panels have the id 3, once as a number and once as text. The lookup compares text
        // and returns the first, whose bonus is 4.
        var values = document.FindAbPanel("3")!.GetOverrides(document.DefaultValues!);

        // An unreadable override still replaces the default, so first_levels is 0 and not 5. The
        // tutorial key is absent from the panel and keeps its default.
        Assert.Equal(
            ("AB Test 3", 4, 0, true),
            (values.Name, values.BonusXpMultiplier, values.FirstLevels, values.Tutorial)
        );
        // The overrides go into a separate configuration, so the defaults still read 2 afterwards.
        Assert.Equal(2, document.DefaultValues!.BonusXpMultiplier);
        // The unreadable weight "heavy" becomes 1, while the text "2.5" is parsed as a number.
        Assert.Equal([1, 2.5f], document.Panels.Select(panel => panel.Weight));
    }

    [Fact]
    public void TheDescriptionsListTheDefaultsTheShareOfTestUsersAndEachPanelsKeys()
    {
        var document = new QXJson(
            """
            {"DefaultValues": {"tutorial": true, "bonus_xp_power": 1.5}, "ab_test_users": 40,
             "ABTests": [{"id": 7, "values": {"tutorial": false, "first_levels": 2}}]}
            """
        );
        var defaults = document.DefaultValues!.Description;

        // The description has one line for each known key, whether or not the document sets it, so
        // adding a key changes this count and the one in the shipped document's test.
        Assert.Equal(58, defaults.Split('\n').Length);
        Assert.Contains("\ntutorial = True\n", defaults);
        Assert.Contains("\nbonus_xp_power = 1.5\n", defaults);
        // A key the document leaves out is listed with the zero value of its type.
        Assert.StartsWith("rewarded_offline = False\n", defaults);
        Assert.Equal(
            $"DefaultValues:\n{defaults}\n\nTestUsers: 40\n\nABTests(1):\nID=7, Override Keys=tutorial,first_levels\n",
            document.Description
        );
        // The errors checked next come from these two constructors, in this order.
        Assert.Equal(
            ("[Invalid QXJson]", "[Invalid QXJsonConfiguration]"),
            (new QXJson("{}").Description, new QXJsonConfiguration("[1]").Description)
        );
        Assert.Equal(
            ["QXJson: Json is not valid, no DefaultValues", "Error deserializing Json Configuration, json = [1]"],
            TakeErrors()
        );
    }

    /// <summary>
    /// The second text mixes characters of one, two and three bytes, 9 bytes in all, which gives 12
    /// Base64 characters without padding.
    /// </summary>
    [Theory]
    [InlineData("a", "YQ==")]
    [InlineData("潮 é✓", "5r2uIMOp4pyT")]
    public void TheCachedTextIsTheBase64OfItsUtf8Bytes(string text, string cached)
    {
        Assert.Equal(cached, CryptoUtils.Base64Encode(text));
        Assert.Equal(text, CryptoUtils.Base64Decode(cached));
    }

    [Fact]
    public void TheShippedDocumentGivesEveryKeyAValueOfItsType()
    {
        var shipped = new QXJson(Assets.ReadText(ConfigurationSite.ShippedFile)).DefaultValues!;

        // A missing or mistyped value would silently read 0, and so differ between the raw and the typed listing.
        Assert.Equal(shipped.Description.Split('\n').Order(), shipped.InternalDataDescription.Split('\n').Order());
        Assert.Equal(58, new DefaultConfiguration().ConfigurationProperties.Count(pair => !pair.Value.CanWrite));
        // What a player gets: the later features on, and no interstitials.
        Assert.All(
            new[]
            {
                shipped.HasManagers,
                shipped.HasUnderConstruction,
                shipped.HasRewardedVIP,
                shipped.RewardVipCustomer,
                shipped.NewCustomer,
                shipped.EnableShop,
                shipped.EnableSpin,
                !shipped.HasInterstitialLevelUp,
                !shipped.HasInterstitialAttractionPopup,
            },
            Assert.True
        );
    }

    [Theory]
    [InlineData("built-in.json", typeof(DefaultConfiguration))]
    [InlineData("alternative.json", typeof(ChinaConfiguration))]
    public void TheWorkshopsDocumentsHoldTheBuiltInConfigurations(string file, Type configuration)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Configurations", file));
        var document = new QXJson(text).DefaultValues!;
        // The class's values are copied into a QXJsonConfiguration so that one and the same
        // Description code formats both sides.
        var expected = new QXJsonConfiguration();
        ((AbstractConfiguration)Activator.CreateInstance(configuration)!).CopyTo(expected);

        // The raw listing must equal the typed one first, or a missing key that reads 0 could pass
        // for a real 0 in the next comparison.
        Assert.Equal(document.Description.Split('\n').Order(), document.InternalDataDescription.Split('\n').Order());
        Assert.Equal(expected.Description, document.Description);
    }
}
