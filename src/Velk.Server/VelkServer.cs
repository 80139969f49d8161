using System.Net;
using Velk.Server.Backend;
using Velk.Server.Files;
using Velk.Server.Http;
using Velk.Server.Operator;
using Velk.Server.Storage;

namespace Velk.Server;

/// <summary>The whole server, running in this process until it is disposed.</summary>
public sealed class VelkServer : IDisposable
{
    private readonly Database database;
    private readonly HttpHost http;

    private VelkServer(ServerOptions options, Database database, HttpHost http)
    {
        this.database = database;
        this.http = http;
        DataDirectory = options.DataDirectory;
        Url = $"http://{new IPEndPoint(Reachable(options.Address), Port)}";
    }

    public int Port => http.Port;

    /// <summary>The address for clients on this machine, without a trailing slash.</summary>
    public string Url { get; }

    public string DataDirectory { get; }

    /// <summary>Starts the server, which answers requests by the time this returns.</summary>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static VelkServer Start(ServerOptions options)
    {
        DefaultFiles.CopyMissingTo(options.DataDirectory);
        var database = new Database(Path.Combine(options.DataDirectory, Database.FileName));
        try
        {
            var http = HttpHost.Start(options.Address, options.Port, MapRoutes(options, database));
            return new VelkServer(options, database, http);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        http.Dispose();
        database.Dispose();
    }

    private static Router MapRoutes(ServerOptions options, Database database)
    {
        var router = new Router(options.Log);
        var files = new OperatorFiles(options.DataDirectory, options.Log);
        new BackendApi(database, files, options.Clock).MapTo(router);
        new ContentDataApi(database, files).MapTo(router);
        new BundleHost(Path.Combine(options.DataDirectory, "bundles")).MapTo(router);
        new LogInbox(Path.Combine(options.DataDirectory, "logs"), options.Clock).MapTo(router);
        return router;
    }

    private static IPAddress Reachable(IPAddress address)
    {
        if (address.Equals(IPAddress.Any))
            return IPAddress.Loopback;
        return address.Equals(IPAddress.IPv6Any) ? IPAddress.IPv6Loopback : address;
    }
}
