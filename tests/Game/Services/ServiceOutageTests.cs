/*
 * Checks that the park opens in good time when a service is silent or its address is dead, and
 * that keys do not leak into logs or files. Outages names each way to break a service together
 * with its time limit, and the first theory runs through those names. Breaking happens through
 * Game.Adjust, before the game starts. The other tests set real addresses, either dead ones or
 * that of a small local server.
 */
using SDKBundle.IPGeolocation;

namespace Tidemoor.Tests;

public sealed class ServiceOutageTests : GameTest
{
    /// <summary>How to put each service out of order, and the seconds within which the park must still open.</summary>
    static readonly Dictionary<string, (Action Break, float Limit)> Outages = new()
    {
        ["ads silent"] = (() => BrokenService.Provide<IAdNetwork>(), 4),
        ["store silent"] = (() => BrokenService.Provide<IPurchaseService>(Reading), 4),
        ["law silent"] = (
            () => BrokenService.Provide<IConsentLawService>((_, _) => Never<string>()),
            IPGeolocationRequest.Timeout + 1
        ),
    };

    /// <summary>
    /// The theory receives the names, and each test run looks up its action and limit in Outages by
    /// that name.
    /// </summary>
    public static TheoryData<string> Names => [.. Outages.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheParkOpensWithoutAnyOneService(string outage)
    {
        // Prepare carries the outage into the start, so the service is out of order from the
        // beginning and not lost halfway.
        Game.Adjust = options => options with { Prepare = Outages[outage].Break };

        Game.Start().RunUntil(() => Game.InPark, Outages[outage].Limit);

        // Between them these reach every provider, in the middle of paying the player.
        Analytics.OnLevelUp(10);
        Analytics.LogVideoComplete(Mediation.VideoHandler.Type.xp);
        Game.Quit();
        // Errors are allowed here; what counts is that neither the park nor the analytics calls
        // fail.
        TakeErrors();
    }

    [Theory]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("https://127.0.0.1:1")]
    [InlineData("http://not an address")]
    public void TheParkOpensOnTimeWhenTheConfigurationAndTheLawHaveDeadAddresses(string address)
    {
        Game.Adjust = options =>
            options with
            {
                // The configuration is fetched only from a plain web address, and read as a file from any other.
                Config = address.Replace("https://", "http://", StringComparison.Ordinal) + "/config.json",
                Services = new()
                {
                    ConsentLawEndpoint = address,
                    ConsentLawKey = "secret-key",
                    IRONSOURCE_APP_KEY = "secret-key",
                    AppsflyerDeveloperKey = "secret-key",
                    TenjinApiKey = "secret-key",
                },
            };

        Game.Start().RunUntil(() => Game.InPark, 4);

        Assert.IsType<DefaultConfiguration>(QXAbTestController.EffectiveConfiguration);
        Assert.Equal("secret-key", IronSourceAdsHandler.IRONSOURCE_APP_KEY);
        // A failed lookup leaves the law as not looked up instead of storing a guess.
        Assert.Equal(StoredConsent.LawNotLookedUp, StoredConsent.Law);
        Assert.Single(TakeErrors(), line => line.StartsWith("Error downloading"));
        Assert.DoesNotContain(Lines, line => line.Contains("secret-key"));
        // The files are searched after quitting, so that what is saved on the way out is covered
        // too. Lock files are left out.
        Game.Quit();
        Assert.DoesNotContain(
            Directory.EnumerateFiles(Game.DataDir, "*.*", SearchOption.AllDirectories),
            file => !file.EndsWith(".lock") && File.ReadAllText(file).Contains("secret-key")
        );
    }

    /// <summary>
    /// ConsentLaw is set to GDPR as well, but the endpoint takes precedence: its NONE is stored.
    /// With status 503 neither the body nor the configured law is stored.
    /// </summary>
    [Theory]
    [InlineData(200, "NONE")]
    [InlineData(503, " ")]
    public void TheLawIsAskedOverHttpWhenAnEndpointIsSet(int status, string stored)
    {
        using var server = new LoopbackServer("""{"law":"NONE"}""", status);
        // Keeps just the scheme, host and port, as the game adds its own path to the endpoint.
        var endpoint = new Uri(server.Url).GetLeftPart(UriPartial.Authority);
        Game.Adjust = options =>
            options with
            {
                Services = new() { ConsentLawEndpoint = endpoint, ConsentLaw = "GDPR" },
            };

        Game.Start().RunUntil(() => Game.InPark, 4);

        Assert.Equal(stored, StoredConsent.Law);
    }

    /// <summary>
    /// The task neither completes nor fails, so a caller gets past it only with a time limit of its
    /// own.
    /// </summary>
    static Task<TResult> Never<TResult>() => new TaskCompletionSource<TResult>().Task;

    /// <summary>
    /// The store's name is answered with a string; every other call gets null.
    /// </summary>
    static object? Reading(string call, object?[]? arguments) => call == "get_StoreName" ? "" : null;
}
