using SDKBundle.IPGeolocation;

namespace Tidemoor.Tests;

public class ServiceOutageTests : GameTest
{
    /// <summary>How to put each service out of order, and the seconds within which the park must still open.</summary>
    static readonly Dictionary<string, (Action Break, float Limit)> Outages = new()
    {
        ["social silent"] = (() => BrokenService.Provide<ISocialEvents>(), 4),
        ["social throws"] = (() => ThrowsOn<ISocialEvents>("Start"), 4),
        ["backend silent"] = (() => BrokenService.Provide<IAppBackend>((_, _) => Never<BackendStatus>()), 4),
        ["backend throws"] = (() => ThrowsOn<IAppBackend>("CheckDependencies"), 4),
        ["design events throw"] = (() => ThrowsOn<IDesignEvents>("Start"), 4),
        ["attribution throws"] = (() => ThrowsOn<IAttribution>("Initialize"), 4),
        ["ads silent"] = (() => BrokenService.Provide<IAdNetwork>(), 4),
        ["ads throw"] = (() => ThrowsOn<IAdNetwork>("Start"), 4),
        ["store silent"] = (() => ThrowsOn<IPurchaseService>(""), 4),
        ["store throws"] = (() => ThrowsOn<IPurchaseService>("Start"), 4),
        ["law silent"] = (
            () => BrokenService.Provide<IConsentLawService>((_, _) => Never<string>()),
            IPGeolocationRequest.Timeout + 1
        ),
    };

    public static TheoryData<string> Names => [.. Outages.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheParkOpensWithoutAnyOneService(string outage)
    {
        Game.Adjust = options => options with { Prepare = Outages[outage].Break };

        Game.Start().RunUntil(() => Game.InPark, Outages[outage].Limit);

        Game.Quit();
        TakeErrors();
    }

    [Theory]
    [InlineData(200, "NONE")]
    [InlineData(503, " ")]
    public void TheLawIsAskedOverHttpWhenAnEndpointIsSet(int status, string stored)
    {
        using var server = new LoopbackServer("""{"law":"NONE"}""", status);
        var endpoint = new Uri(server.Url).GetLeftPart(UriPartial.Authority);
        Game.Adjust = options =>
            options with
            {
                Services = new() { ConsentLawEndpoint = endpoint, ConsentLaw = "GDPR" },
            };

        Game.Start().RunUntil(() => Game.InPark, 4);

        Assert.Equal(stored, StoredConsent.Law);
    }

    static Task<TResult> Never<TResult>() => new TaskCompletionSource<TResult>().Task;

    static void ThrowsOn<TService>(string failingCall)
        where TService : class =>
        BrokenService.Provide<TService>(
            (call, _) =>
                call == failingCall ? throw new IOException("out of order")
                : call == "get_StoreName" ? ""
                : null
        );
}
