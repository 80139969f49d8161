using System.Diagnostics;

namespace Velk.Playthroughs;

/// <summary>A player's game as the director sees it, from outside.</summary>
public sealed class PlayerProcess : IDisposable
{
    internal const string RoleArgument = "--role";

    private readonly string name;
    private readonly Process process;
    private readonly Task<string> report;
    private bool wasKilled;

    internal PlayerProcess(Role role)
    {
        name = role.Name;
        string[] command = [.. role.Options.Wrapper, "dotnet", typeof(Role).Assembly.Location, RoleArgument, Json.Write(role)];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in role.Options.Environment)
            start.Environment[variable] = value;

        process = Process.Start(start)!;
        report = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    /// <summary>Ends it without warning, as a crash would. That is no failure.</summary>
    public void Kill()
    {
        wasKilled |= !HasEnded;
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Stops all its threads until <see cref="Thaw"/>.</summary>
    public void Freeze() => Signal("STOP");

    public void Thaw() => Signal("CONT");

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    internal void ThrowIfFailed()
    {
        if (!wasKilled && HasEnded && process.ExitCode != 0)
            throw new PlayerFailedException($"{name} failed with exit code {process.ExitCode}: {report.Result}");
    }

    private void Signal(string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}

/// <summary>A player's process ended badly; the message holds its own report.</summary>
internal sealed class PlayerFailedException(string message) : Exception(message);
