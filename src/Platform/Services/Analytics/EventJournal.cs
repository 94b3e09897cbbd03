using Newtonsoft.Json;

namespace Tidemoor.Platform;

/// <summary>Where the analytics stand-ins put what they would have sent: one JSON object to a line.</summary>
public sealed class EventJournal(Action<string> writeLine)
{
    static readonly JsonSerializerSettings format = new() { NullValueHandling = NullValueHandling.Ignore };

    public void Record(string service, string name, float? value = null, object? parameters = null) =>
        writeLine(
            JsonConvert.SerializeObject(
                new
                {
                    time = Time.WallClock.ToString("s"),
                    service,
                    name,
                    value,
                    parameters,
                },
                format
            )
        );
}
