/*
 * Plays the privacy consent popup through to the park, once by accepting and once by refusing. The
 * constructor starts the game under a law that demands the question and checks that the park stays
 * shut until it is answered. Each test then taps through the popup, restarts the game and reads
 * the choice back from the consent manager. What reached analytics is judged from the journal file
 * in the data folder, which is read after the game has quit.
 */
using Newtonsoft.Json.Linq;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ConsentFlowTests : GameTest
{
    const string Policy = "https://tidemoor.example/privacy";

    public ConsentFlowTests()
    {
        // Set before Start, so that the game already runs under this law when it decides whether
        // to ask.
        Game.Adjust = options =>
            options with
            {
                Services = new() { ConsentLaw = "GDPR", PrivacyPolicyUrl = Policy },
            };
        Game.Start().RunFor(5);
        Assert.False(Game.InPark);
    }

    string Journal => File.ReadAllText(Path.Combine(Game.DataDir, DataFolder.AnalyticsFile));

    [Fact]
    public void AcceptingOpensTheParkAndIsRemembered()
    {
        List<object?> opened = [];
        BrokenService.Provide<IDeviceServices>(
            (_, arguments) =>
            {
                opened.Add(arguments[0]);
                return null;
            }
        );
        Pointer.TapLink(Scenes.Find<PageOneController>()!.legalLink, Policy);
        Assert.Equal([Policy], opened);

        var popup = Scenes.Find<GDPRController>()!;
        // The first page offers no way to close the popup without answering; the details page
        // does, as the refusal test checks.
        Assert.False(popup.closeBtn!.Owner.ActiveSelf);
        // The popup's flow id is a tick count, so it must lie between this reading and one taken
        // at the end.
        var before = Time.WallClock.Ticks;
        Pointer.Tap(Keys.Consent_Accept);
        Assert.True(popup.IsDestroyed);
        Game.RunToPark().Restart();

        Assert.True(SDKBundleManager.Instance!.gdprManager.AcceptedAnalytics());
        Game.Quit();
        // The journal holds one JSON object per line. Single also fails if the event was written
        // twice for the backend.
        var close = Journal
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JObject.Parse)
            .Single(line => (string?)line["name"] == "popup_close_gdpr" && (string?)line["service"] == "backend");
        Assert.Equal(
            ("1", "1"),
            ((string?)close["parameters"]!["personalized_ads"], (string?)close["parameters"]!["support_and_analysis"])
        );
        Assert.InRange(
            long.Parse(
                (string)close["parameters"]!["popup_flow_id"]!,
                System.Globalization.CultureInfo.InvariantCulture
            ),
            before,
            Time.WallClock.Ticks
        );
    }

    [Fact]
    public void RefusingOpensTheParkIsRememberedAndSilencesAnalytics()
    {
        Pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        // Play cannot be found on the freshly opened page. It is tapped further down, after both
        // toggles have been changed.
        Assert.Null(ScriptedPointer.Find(Keys.Consent_Play));
        Pointer.Tap(Scenes.Find<PageThreeController>()!.toggleAnalytics!);

        // Going back and returning keeps the choice.
        Pointer.Tap("Close");
        Game.Step();
        Pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        var page = Assert.Single(Scenes.FindAll<PageThreeController>());
        Assert.Empty(Scenes.FindAll<PageOneController>());
        Assert.True(Scenes.Find<GDPRController>()!.closeBtn!.Owner.ActiveSelf);
        Assert.False(page.toggleAnalytics!.IsOn);
        Pointer.Tap(page.toggleAds!);
        Pointer.Tap(Keys.Consent_Play);
        Game.RunToPark();
        // Logged here and again after the restart, so the refusal must hold in the run where it
        // was made and in the next one.
        Analytics.LogEvent("after_refusal");
        Game.Restart();
        Analytics.LogEvent("after_refusal");

        var consent = SDKBundleManager.Instance!.gdprManager;
        Assert.False(consent.AcceptedAnalytics() || consent.AcceptedAds());
        Game.Quit();
        Assert.DoesNotContain("after_refusal", Journal);
        Assert.DoesNotContain("popup_close_gdpr", Journal);
    }
}
