using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velk.Playthroughs.Faults;

/// <summary>The stand-alone server in a process of its own, so that it can be killed as a crash or a power cut would.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private const int StartSeconds = 30;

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
        var firstLine = process.StandardOutput.ReadLineAsync();
        if (!firstLine.Wait(TimeSpan.FromSeconds(StartSeconds)) || firstLine.Result is not { } line
            || ListeningLine().Match(line) is not { Success: true } listening)
        {
            process.Kill();
            process.WaitForExit();
            throw new CheckFailedException($"The server did not start: {errors.Result}");
        }

        _ = process.StandardOutput.ReadToEndAsync();
        return new ServerProcess(process, int.Parse(listening.Groups[1].Value));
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
