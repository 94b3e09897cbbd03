using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidemoor.Tests;

/// <summary>A web server on this machine that gives every request the same answer, or none at all.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="body">Null never answers.</param>
    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/config.json";
        if (body is not null)
            _ = Task.Run(() => Serve(body, status));
    }

    public string Url { get; }

    public void Dispose() => listener.Dispose();

    async Task Serve(string body, int status)
    {
        var head =
            $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        // Ends when disposal makes the accept throw.
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
        }
    }
}
