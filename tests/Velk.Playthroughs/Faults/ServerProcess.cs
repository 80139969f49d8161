using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velk.Playthroughs.Faults;

/// <summary>The stand-alone server in a process of its own, so that it can be killed as a crash or a power cut would.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private const int StartSeconds = 60;

    private readonly Process process;

    private ServerProcess(Process process, int port) => (this.process, Port) = (process, port);

    public int Port { get; }

    public Uri Address => new($"http://127.0.0.1:{Port}/");

    /// <summary>Starts it on loopback, and returns once it answers. Port 0 picks a free one.</summary>
    public static ServerProcess Start(string dataFolder, int port = 0)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velk.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--port", $"{port}", "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var deadline = DateTime.UtcNow.AddSeconds(StartSeconds);
        List<string> others = [];

        // The host may write a line of its own before the server says where it listens.
        while (ReadLine(process, deadline) is { } line)
        {
            if (ListeningLine().Match(line) is { Success: true } listening)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerProcess(process, int.Parse(listening.Groups[1].Value));
            }

            others.Add(line);
        }

        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        throw new CheckFailedException($"The server did not start: {string.Join(" / ", others)} {errors.Result}");
    }

    private static string? ReadLine(Process process, DateTime deadline)
    {
        var line = process.StandardOutput.ReadLineAsync();
        var left = deadline - DateTime.UtcNow;
        return left > TimeSpan.Zero && line.Wait(left) ? line.Result : null;
    }

    /// <summary>Ends it at once, without a chance to finish what it was writing.</summary>
    public void Kill()
    {
        if (process.HasExited)
            return;
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"^Listening on http://[^:]+:(\d+)")]
    private static partial Regex ListeningLine();
}
