using System.Net;

namespace Vorle;

/// <summary>An answer whose status says that the request failed. It still has a body, which some callers want.</summary>
public sealed class WebStatusException(HttpStatusCode status, string? reason, string body)
    : HttpRequestException(
        $"Response status code does not indicate success: {(int)status} ({reason}).",
        inner: null,
        statusCode: status
    )
{
    public string Body { get; } = body;
}
