using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ConsentFlowTests : GameTest
{
    const string Policy = "https://tidemoor.example/privacy";

    public ConsentFlowTests()
    {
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

        Pointer.Tap(Keys.Consent_Accept);
        Game.RunToPark().Restart();

        Assert.True(SDKBundleManager.Instance!.gdprManager.AcceptedAnalytics());
        Game.Quit();
        Assert.Contains("popup_close_gdpr", Journal);
    }

    [Fact]
    public void RefusingOpensTheParkIsRememberedAndSilencesAnalytics()
    {
        Pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        Assert.Null(ScriptedPointer.Find(Keys.Consent_Play));
        Pointer.Tap(Scenes.Find<PageThreeController>()!.toggleAnalytics!);

        // Going back and returning keeps the choice.
        Pointer.Tap("Close");
        Game.Step();
        Pointer.Tap(Keys.Consent_Learn_more);
        Game.Step();
        var page = Assert.Single(Scenes.FindAll<PageThreeController>());
        Assert.False(page.toggleAnalytics!.IsOn);
        Pointer.Tap(page.toggleAds!);
        Pointer.Tap(Keys.Consent_Play);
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
