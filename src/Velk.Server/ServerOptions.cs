using System.Net;
using Velk.Rooms.Protocol;

namespace Velk.Server;

/// <summary>Where a <see cref="VelkServer"/> listens and where it keeps its data.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = RoomsProtocol.DefaultPort;

    public static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velk-server");

    /// <summary>Holds the database, the operator's files, the bundles and uploaded logs. It is made when missing.</summary>
    public required string DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>One number for HTTP over TCP and rooms over UDP; 0 picks one that is free for both.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The source of the time that the server hands out and stamps its records with.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Takes the lines that an operator should see. It is called from any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
