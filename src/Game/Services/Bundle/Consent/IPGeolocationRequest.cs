using Newtonsoft.Json;

namespace SDKBundle.IPGeolocation;

/// <summary>The consent-law service's answer.</summary>
public sealed record IPLocApplicableLaw(string law);

/// <summary>Asks the consent-law service which privacy law applies. Exactly one of the two callbacks follows.</summary>
public sealed class IPGeolocationRequest : Component
{
    public const float Timeout = 10;

    const string Path = "/api/games/gdpr_ccpa_test";

    public delegate void RequestCompletion(IPLocApplicableLaw law);
    public delegate void RequestFailure(string error);

    public void GeolocateUser(RequestCompletion completion, RequestFailure failure)
    {
        Log.Info("IP Geolocation request start...");
        StartRoutine(Request(completion, failure));
    }

    static IEnumerator<Wait> Request(RequestCompletion completion, RequestFailure failure)
    {
        var key = Uri.EscapeDataString(Host.Get<ServiceSettings>().ConsentLawKey);
        using var cancellation = new CancellationTokenSource();
        var answer = Host.Get<IConsentLawService>()
            .Get($"{Path}?api_key={key}", TimeSpan.FromSeconds(Timeout), cancellation.Token);
        var deadline = Time.RealSeconds + Timeout;
        yield return Wait.Until(() => answer.IsCompleted || Time.RealSeconds >= deadline);

        if (answer.IsCompletedSuccessfully && Parse(answer.Result) is { } reply)
        {
            Log.Info($"IP Geolocation request succeed with law: {LogText.Quote(reply.law)}");
            completion(reply);
            yield break;
        }

        var error = answer.IsCompletedSuccessfully
            ? "The answer is not a JSON object"
            : answer.Exception?.GetBaseException().Message ?? "Request timeout";
        cancellation.Cancel();
        Log.Info($"IP Geolocation request failed: {LogText.Quote(error)}");
        failure(error);
    }

    // An answer that names no law found none, which is an answer like any other: its law is the empty text. A body
    // that is no JSON object at all counts as a failure, and is asked for again next time.
    static IPLocApplicableLaw? Parse(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<IPLocApplicableLaw>(body) is { } reply
                ? reply with
                {
                    law = reply.law ?? "",
                }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
