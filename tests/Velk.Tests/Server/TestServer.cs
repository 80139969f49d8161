using System.Collections.Concurrent;
using Velk.Server;

namespace Velk.Tests.Server;

/// <summary>A real server on a free loopback port, with a data folder of its own and a clock that the test moves.</summary>
public sealed class TestServer : IDisposable
{
    private DirectoryInfo folder = Directory.CreateTempSubdirectory("velk-server-");
    private readonly ManualClock clock = new();
    private VelkServer server;

    public TestServer() => server = Start();

    public string Url => server.Url;

    public ConcurrentQueue<string> Log { get; } = [];

    public DateTimeOffset Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Edit(string name, string contents)
    {
        var path = PathOf(name);
        var written = File.GetLastWriteTimeUtc(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, contents);

        // Two edits can fall within one tick of the file system's clock.
        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
    }

    /// <summary>
    /// Starts again from the files as a killed server leaves them: they are copied while this one still runs, so nothing
    /// that it would write on the way out reaches the next.
    /// </summary>
    public void Kill()
    {
        var survivor = Directory.CreateTempSubdirectory("velk-server-");
        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(survivor.FullName, Path.GetRelativePath(folder.FullName, file.FullName)));
            copy.Directory!.Create();
            file.CopyTo(copy.FullName);
        }

        server.Dispose();
        folder.Delete(recursive: true);
        folder = survivor;
        server = Start();
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private VelkServer Start() =>
        VelkServer.Start(new() { DataDirectory = folder.FullName, Port = 0, Clock = clock, Log = Log.Enqueue });

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2031, 3, 4, 17, 6, 7, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
