using System.Net;
using Velk.Server.Backend;
using Velk.Server.Files;
using Velk.Server.Http;
using Velk.Server.Operator;
using Velk.Server.Rooms;
using Velk.Server.Storage;

namespace Velk.Server;

/// <summary>The whole server, running in this process until it is disposed.</summary>
public sealed class VelkServer : IDisposable
{
    private const int FreePortAttempts = 10;

    private readonly Database database;
    private readonly HttpHost http;
    private readonly RoomsServer rooms;

    private VelkServer(ServerOptions options, Database database, HttpHost http, RoomsServer rooms)
    {
        this.database = database;
        this.http = http;
        this.rooms = rooms;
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
        DefaultFiles.CopyMissingTo(options.DataDirectory, options.Clock.GetUtcNow().UtcDateTime);
        var database = new Database(Path.Combine(options.DataDirectory, Database.FileName));
        try
        {
            var (http, rooms) = Listen(options, MapRoutes(options, database));
            return new VelkServer(options, database, http, rooms);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        rooms.Dispose();
        http.Dispose();
        database.Dispose();
    }

    /// <summary>
    /// Opens one port number for both. A free TCP port can be taken for UDP, so a picked one may need another try.
    /// </summary>
    private static (HttpHost, RoomsServer) Listen(ServerOptions options, Router router)
    {
        for (var attempt = 1; ; attempt++)
        {
            var http = HttpHost.Start(options.Address, options.Port, router);
            try
            {
                return (http, RoomsServer.Start(options.Address, http.Port, options.Log));
            }
            catch (IOException)
            {
                http.Dispose();
                if (options.Port != 0 || attempt == FreePortAttempts)
                    throw;
            }
        }
    }

    private static Router MapRoutes(ServerOptions options, Database database)
    {
        var router = new Router(options.Log);
        var files = new OperatorFiles(options.DataDirectory, options.Clock, options.Log);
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
