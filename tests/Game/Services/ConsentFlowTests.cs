using Tidemoor.Platform;

namespace Tidemoor.Tests;

public class ConsentFlowTests : GameTest
{
    const string Policy = "https://tidemoor.example/privacy";

    readonly ScriptedPointer pointer;

    public ConsentFlowTests()
    {
        pointer = new(() => Game.Step());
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
        pointer.TapLink(Scenes.Find<PageOneController>()!.legalLink, Policy);
        Assert.Equal([Policy], opened);

        pointer.Tap(Keys.Consent_Accept);
        Game.RunToPark().Restart();

        Assert.True(SDKBundleManager.Instance!.gdprManager.AcceptedAnalytics());
        Game.Quit();
        Assert.Contains("popup_close_gdpr", Journal);
    }

    [Fact]
    public void RefusingOpensTheParkIsRememberedAndSilencesAnalytics()
    {
        pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        Assert.Null(ScriptedPointer.Find(Keys.Consent_Play));
        pointer.Tap(Scenes.Find<PageThreeController>()!.toggleAnalytics!);

        // Going back and returning keeps the choice.
        pointer.Tap("Close");
        Game.Step();
        pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        var page = Assert.Single(Scenes.FindAll<PageThreeController>());
        Assert.False(page.toggleAnalytics!.IsOn);
        pointer.Tap(page.toggleAds!);
        pointer.Tap(Keys.Consent_Play);
        Game.RunToPark();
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
