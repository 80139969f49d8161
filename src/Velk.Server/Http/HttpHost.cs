/*
 * Runs a Kestrel server that passes its requests to a Router. Start builds the options and the
 * socket transport by hand, waits until the server listens, and only then wraps it in an HttpHost.
 * From then on Kestrel calls the nested Application, which makes a context for each request and
 * leaves the answer to the router. Dispose stops the server and then releases it.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Velk.Server.Http;

/// <summary>
/// Kestrel without the generic host, which would slow the game's start and take over its process's signals.
/// </summary>
internal sealed class HttpHost : IDisposable
{
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly KestrelServer kestrel;

    private HttpHost(KestrelServer kestrel)
    {
        this.kestrel = kestrel;
        // The addresses are read after the start, when a requested port of 0 has been replaced by
        // the one that was bound.
        Port = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First()).Port;
    }

    public int Port { get; }

    public static HttpHost Start(IPAddress address, int port, Router router)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(address, port, endpoint => endpoint.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        // GetResult rethrows the failure itself, not an AggregateException, so callers can catch a
        // bind error by its type.
        kestrel.StartAsync(new Application(router), CancellationToken.None).GetAwaiter().GetResult();
        return new HttpHost(kestrel);
    }

    public void Dispose()
    {
        // Open requests may finish until the token is cancelled after one second; then StopAsync
        // closes the remaining connections.
        using var grace = new CancellationTokenSource(StopGrace);
        kestrel.StopAsync(grace.Token).GetAwaiter().GetResult();
        kestrel.Dispose();
    }

    private sealed class Application(Router router) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => router.HandleAsync(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
