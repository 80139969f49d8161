using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Velk.Server;

namespace Velk.Playthroughs;

/// <summary>The world of one play-through: a real server on a free loopback port, and the players' processes and data folders.</summary>
public sealed class Stage : IDisposable
{
    private const int PollMilliseconds = 20;
    private const float PatienceSeconds = 600f;

    private readonly List<PlayerProcess> players = [];
    private readonly ShiftedClock serverClock = new();
    private readonly string name;
    private readonly Viewing viewing;
    private readonly Cues cues;
    private VelkServer? server;

    public Stage(string name, Viewing viewing)
    {
        (this.name, this.viewing) = (name, viewing);
        Folder = Directory.CreateTempSubdirectory($"velk-{name}-").FullName;
        cues = new Cues(Folder);
        StartServer();
    }

    public string Folder { get; }

    /// <summary>The server's data folder, with the operator's files.</summary>
    public string ServerFolder => Path.Combine(Folder, "server");

    public int ServerPort { get; private set; }

    /// <summary>What the server has told its operator, in order.</summary>
    public ConcurrentQueue<string> ServerLog { get; } = [];

    public Uri ServerAddress => new($"http://127.0.0.1:{ServerPort}/");

    internal bool KeepFiles { get; set; }

    /// <summary>A player's data folder. The same name means the same install.</summary>
    public string FolderOf(string player) => Path.Combine(Folder, player);

    /// <summary>Starts a player's process and goes on. The script runs there, so it cannot capture variables.</summary>
    public PlayerProcess Start(string player, Action<Player> script, PlayerOptions? options = null)
    {
        players.Add(new PlayerProcess(Cast(player, options) with { Script = Role.TokenOf(script) }));
        return players[^1];
    }

    /// <summary>Runs a player's process to its end.</summary>
    public void Play(string player, Action<Player> script, PlayerOptions? options = null) => WaitFor(Start(player, script, options));

    /// <summary>A player in this very process, for benchmarks. There can be only one.</summary>
    public Player PlayHere(string player, PlayerOptions? options = null) => new(Cast(player, options));

    public void WaitFor(params PlayerProcess[] awaited) => WaitUntil(() => awaited.All(player => player.HasEnded), "the players end");

    public void WaitForEveryone() => WaitFor([.. players]);

    /// <summary>Waits in real time, and fails as soon as any player does.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        for (var isMet = false; !isMet; Thread.Sleep(PollMilliseconds))
        {
            isMet = condition();
            players.ForEach(player => player.ThrowIfFailed());
            Check.That(watch.Elapsed.TotalSeconds < PatienceSeconds, $"{what}, within {PatienceSeconds} s");
        }
    }

    public void Cue(string cue, string text = "") => cues.Give(cue, text);

    /// <summary>Waits for a player's cue, and answers its text.</summary>
    public string AwaitCue(string cue)
    {
        WaitUntil(() => cues.Read(cue) is not null, $"the cue \"{cue}\" comes");
        return cues.Read(cue)!;
    }

    /// <summary>Starts the server again, on the same port and data.</summary>
    public void StartServer()
    {
        server = VelkServer.Start(new ServerOptions
        {
            DataDirectory = ServerFolder,
            Port = ServerPort,
            Clock = serverClock,
            Log = line =>
            {
                ServerLog.Enqueue(line);
                Console.Error.WriteLine(line);
            },
        });
        ServerPort = server.Port;
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void AdvanceServerClock(TimeSpan time) => serverClock.Shift += time;

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        StopServer();
        if (!KeepFiles)
            Directory.Delete(Folder, recursive: true);
    }

    private Role Cast(string player, PlayerOptions? options) =>
        new(name, player, Folder, options?.Server ?? ServerAddress, options ?? new PlayerOptions(), viewing);

    private sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
    }
}
