using Newtonsoft.Json.Linq;
using Tidemoor.Content;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

/// <summary>A world with the executors and every service's stand-in, whose analytics lines the test can read.</summary>
public abstract class ServicesTest : WorldTest
{
    readonly List<string> journal = [];

    protected ServicesTest()
    {
        LocalServices.Provide(new(), journal.Add);
        GameContent.Register();
        Spawn(new Executor());
        Spawn(new MainThreadExecutor());
    }

    protected static SDKBundleManager WakeBundle()
    {
        Scenes.Add(ServiceContent.Bundle(out var bundle));
        return bundle;
    }

    /// <summary>Brings every analytics service up, for a player under no privacy law.</summary>
    protected void StartAnalytics()
    {
        StoredConsent.Law = StoredConsent.NoLaw;
        WakeBundle();
        Analytics.Initialize(false, null);
        Step();
        journal.Clear();
    }

    /// <summary>The events that reached one service, in order.</summary>
    protected JObject[] SentTo(string service) =>
        [.. journal.Select(JObject.Parse).Where(line => (string?)line["service"] == service)];

    protected string[] NamesSentTo(string service) => [.. SentTo(service).Select(line => (string)line["name"]!)];
}
