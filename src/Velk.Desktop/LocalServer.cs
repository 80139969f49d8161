using System.Net.Sockets;
using Velk.Content;
using Velk.Server;

namespace Velk.Desktop;

/// <summary>The server that the game starts for itself, so that saves, records and rooms work without setting one up.</summary>
internal static class LocalServer
{
    /// <summary>Answers null when there is one already, such as another window's, or when none can be started.</summary>
    public static VelkServer? StartUnlessRunning(LaunchOptions options)
    {
        if (Answers(options.Server))
            return null;

        try
        {
            return VelkServer.Start(new ServerOptions { Port = options.Server.Port, DataDirectory = FolderFor(options) });
        }
        catch (Exception failure) when (failure is IOException or SocketException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Playing without a server of our own, which cannot start: {failure.Message}");
            return null;
        }
    }

    /// <summary>The stand-alone server's usual folder, unless the game was told to keep to a folder of its own.</summary>
    private static string FolderFor(LaunchOptions options) =>
        options.DataFolder == Device.DefaultDataFolder
            ? ServerOptions.DefaultDataDirectory
            : Path.Combine(options.DataFolder, "server");

    private static bool Answers(Uri address)
    {
        try
        {
            using var probe = new TcpClient(address.Host, address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
