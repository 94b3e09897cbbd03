using Newtonsoft.Json;

namespace Tidemoor.Platform;

/// <summary>Asks the endpoint that the settings name; without one, answers with the law that they name.</summary>
public sealed class ConsentLawService(ServiceSettings settings) : IConsentLawService
{
    public Task<string> Get(string pathAndQuery, TimeSpan timeout, CancellationToken cancellation) =>
        settings.ConsentLawEndpoint is { } endpoint
            ? Host.Get<IWebClient>().Get(endpoint.TrimEnd('/') + pathAndQuery, timeout, cancellation)
            : Task.FromResult(JsonConvert.SerializeObject(new { law = settings.ConsentLaw }));
}
