using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velk.Playthroughs.Backend;

/// <summary>A backend on loopback that takes requests and gives no useful answer.</summary>
internal sealed class BrokenBackend : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<string, string?> answer;

    /// <param name="answer">The reply for a path, or null to leave the request hanging.</param>
    public BrokenBackend(Func<string, string?> answer)
    {
        this.answer = answer;
        Address = UnusedAddress();
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public Uri Address { get; }

    /// <summary>The paths that were asked for.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Abort();

    private static Uri UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var path = context.Request.Url!.AbsolutePath;
            Requests.Enqueue(path);
            if (answer(path) is { } reply)
                context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: false);
        }
    }
}
