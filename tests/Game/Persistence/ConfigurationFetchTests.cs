using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ConfigurationFetchTests : WorldTest
{
    (string? Text, bool Ok)? answer;

    /// <summary>The error lines that came before the callback.</summary>
    int errorsBeforeAnswer = -1;

    public ConfigurationFetchTests()
    {
        Host.Provide<IWebClient>(new HttpWebClient(settleAtOnce: true));
        Host.Provide<IConfigurationSite>(new ConfigurationSite(null));
        Spawn(new Executor());
    }

    [Theory]
    [InlineData("潮 text", 200, "潮 text", true, 0)]
    [InlineData("", 200, "", false, 0)]
    [InlineData("oops", 500, "", false, 1)]
    [InlineData(null, 200, "", false, 1)]
    public void TheAnswerArrivesOnALaterFrame(string? body, int status, string text, bool ok, int errors)
    {
        using var server = new LoopbackServer(body, status);

        QXConfigurationProvider.AsyncGet(server.Url, timeout: body is null ? 1 : 0, Receive);
        Assert.Null(answer);
        Step(2);

        Assert.Equal((text, ok), answer);
        Assert.Equal(
            errors,
            TakeErrors().Count(line => line.StartsWith($"Error downloading {server.Url} with error "))
        );
        // The game's own fetch calls back first and logs the failure after.
        Assert.Equal(0, errorsBeforeAnswer);
    }

    [Fact]
    public void AnErrorStatusFailsTheEngineRequestToo()
    {
        using var server = new LoopbackServer("gone", 404);

        Executor.Instance.StartRoutine(QXConfigurationProvider.EngineRequestGet(server.Url, 0, Receive));
        Step(2);

        Assert.Equal((null, false), answer);
        Assert.Single(TakeErrors());
        Assert.Equal(1, errorsBeforeAnswer);
    }

    [Fact]
    public void AnHttpsAddressIsFetchedAndAnythingElseIsReadAtOnce()
    {
        QXConfigurationProvider.AsyncGet("https://127.0.0.1:1/config.json", 8, Receive);
        Step(2);
        Assert.Equal(("", false), answer);
        Assert.Single(TakeErrors());

        QXConfigurationProvider.AsyncGet("/absent.json", 8, Receive);
        Assert.Equal(("{}", true), answer);
    }

    void Receive(string? text, bool ok)
    {
        answer = (text, ok);
        errorsBeforeAnswer = Lines.Count(line => line.StartsWith("Error downloading"));
    }
}
