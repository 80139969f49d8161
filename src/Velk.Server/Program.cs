/*
 * Parses the command line, starts the server and keeps the process alive until it is told to stop.
 * Main declares the options and hands their values to ServeAsync, which checks them before it
 * starts anything. The exit code is 0 after an ordinary stop, and 1 when a value is refused or the
 * start fails.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Velk.Server;

/// <summary>The command line of the stand-alone server.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The IP address to listen on; 0.0.0.0 admits other machines.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var port = new Option<int>("--port")
        {
            Description = "The port: TCP for HTTP, UDP for rooms. 0 picks a free one.",
            HelpName = "N",
            DefaultValueFactory = _ => ServerOptions.DefaultPort,
        };
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the database, settings, bundles and uploaded logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => ServerOptions.DefaultDataDirectory,
        };

        var command = new RootCommand("Runs the Velk server: saves, leaderboards, settings and rooms.") {
            listen, port, dataDirectory,
        };
        // The library cancels the stop token when the process is asked to end, as by Ctrl+C.
        command.SetAction((given, stop) =>
            ServeAsync(given.GetRequiredValue(listen), given.GetValue(port), given.GetRequiredValue(dataDirectory), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> ServeAsync(string listen, int port, string dataDirectory, CancellationToken stop)
    {
        // Only literal addresses pass; a host name such as "localhost" is refused, since nothing
        // is resolved here.
        if (!IPAddress.TryParse(listen, out var address))
            return Fail($"'{listen}' is not an IP address.");
        // The bounds are 0 and 65535 and both are allowed, so 0 still reaches the server as a
        // request for a free port.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            return Fail($"The port must lie between {IPEndPoint.MinPort} and {IPEndPoint.MaxPort}.");
        if (dataDirectory.Length == 0)
            return Fail("The data folder needs a name.");

        try
        {
            using var server = VelkServer.Start(new() { Address = address, Port = port, DataDirectory = dataDirectory });
            Console.WriteLine($"Listening on {server.Url}, with data in {Path.GetFullPath(dataDirectory)}");
            // Cancellation is the normal way out of this wait. Without SuppressThrowing it would
            // raise an exception that the catch below does not cover, and the return of 0 would be
            // skipped. Leaving the block then disposes the server.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception e) when (e is IOException or SocketException or UnauthorizedAccessException)
        {
            return Fail($"The server cannot start: {e.Message}");
        }
    }

    private static int Fail(string message)
    {
        // Errors go to the error stream, which keeps them out of redirected standard output.
        Console.Error.WriteLine(message);
        return 1;
    }
}
