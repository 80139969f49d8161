using System.Diagnostics;
using System.Runtime.InteropServices;
using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// A player's data folder that is full, and one that is read-only: the game says that progress cannot be saved, plays on,
/// and the save from before is whole afterwards. Neither needs a mount or a privilege that a build machine may lack.
/// </summary>
internal static class DiskFaults
{
    private const string Full = "Full";
    private const string ReadOnly = "ReadOnly";
    private const int SavedBalance = 40;
    private const int UnsavedBalance = 41;
    private const float SaveAgainSeconds = 5f;

    // Root writes past permission bits by its capability to override them, which the game's process then runs without.
    private static readonly string[] WithoutOverride =
        ["setpriv", "--inh-caps=-dac_override,-fowner", "--bounding-set=-dac_override,-fowner", "--"];

    public static void Run(Stage stage)
    {
        stage.Play(Full, SaveProgress);
        stage.Play(Full, PlayOnAFullDisk);
        stage.Play(Full, FindTheSave);

        var isRoot = Environment.IsPrivilegedProcess;
        Console.WriteLine("faults: the full data folder is a limit of 0 bytes on the size of the files that the game's process "
            + "writes; the read-only one has no write permission" + (isRoot ? ", and the game runs without root's override of it" : ""));
        stage.Play(ReadOnly, SaveProgress);
        var folder = stage.FolderOf(ReadOnly);
        SetWritable(folder, false);
        try
        {
            stage.Play(ReadOnly, PlayOnAReadOnlyFolder, new PlayerOptions { Wrapper = isRoot ? WithoutOverride : [] });
        }
        finally
        {
            SetWritable(folder, true);
        }

        stage.Play(ReadOnly, FindTheSave);
    }

    private static void SaveProgress(Player player) => player.LaunchToMenu(() => ProgressSteps.SaveBalance(SavedBalance));

    /// <summary>
    /// Every write of the game's process that would make a file larger fails, as on a full disk, until room is made again. The
    /// system then refuses a write with another error than a full disk's, which the game must take alike.
    /// </summary>
    private static void PlayOnAFullDisk(Player player)
    {
        using (new FileSizeLimit(0))
        {
            Check.That(!CanWrite(player.DataFolder), "the full data folder refuses writes");
            HearThatProgressIsNotSaved(player);
        }

        player.Shot("full-disk");
        player.Click("CLOSE");
        player.WaitUntil(() => Preferences.FlushFailure is null, SaveAgainSeconds, "the game saves again once the disk has room");
    }

    private static void PlayOnAReadOnlyFolder(Player player)
    {
        Check.That(!CanWrite(player.DataFolder), "the read-only data folder refuses writes");
        HearThatProgressIsNotSaved(player);
        player.Shot("read-only-disk");
        player.Click("CLOSE");
        player.Idle(2);
    }

    private static void HearThatProgressIsNotSaved(Player player)
    {
        player.ExpectErrors("could not be saved");
        player.LaunchToMenu();
        player.SeeBalance(SavedBalance);
        ProgressSteps.SaveBalance(UnsavedBalance);
        player.WaitForText(SaveFailureNotice.Header);
        player.Idle(1);
        Check.That(Preferences.FlushFailure is not null, "the game knows that its save failed");
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "probe"), new byte[64 << 10]);
            File.Delete(Path.Combine(folder, "probe"));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (File.Exists(Path.Combine(folder, "probe")))
                File.Delete(Path.Combine(folder, "probe"));

            return false;
        }
    }

    /// <summary>Takes the write permission from the folder and its files, or gives it back to the owner.</summary>
    private static void SetWritable(string folder, bool isWritable)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A read-only folder is made by its Unix permissions.");

        const UnixFileMode write = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
        {
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, isWritable ? mode | UnixFileMode.UserWrite : mode & ~write);
        }
    }

    // The next launch reads the save that the disk kept; the backend may also have kept the progress that the disk refused.
    private static void FindTheSave(Player player)
    {
        player.LaunchToMenu();
        Check.That(!player.LogLines.Any(line => line.Contains("damaged")), "the launch reads the preferences and the save");
        Check.That(
            ProgressSteps.HoldsBalance(SavingStorage.FormatedData, SavedBalance)
            || ProgressSteps.HoldsBalance(SavingStorage.FormatedData, UnsavedBalance),
            "the save is whole");
    }

    /// <summary>
    /// A soft limit on the size of the files that this process writes, lowered and raised back by the process itself, which
    /// needs no privilege. The signal that would end the process at a write past it is caught, so the write fails instead.
    /// </summary>
    private sealed class FileSizeLimit : IDisposable
    {
        private const PosixSignal FileTooLarge = (PosixSignal)25;

        private readonly PosixSignalRegistration caught = PosixSignalRegistration.Create(FileTooLarge, signal => signal.Cancel = true);
        private readonly string before;

        public FileSizeLimit(long bytes)
        {
            before = Prlimit("--fsize", "--output=SOFT", "--noheadings").Trim();
            Prlimit($"--fsize={bytes}:");
        }

        public void Dispose()
        {
            Prlimit($"--fsize={before}:");
            caught.Dispose();
        }

        private static string Prlimit(params string[] arguments)
        {
            var start = new ProcessStartInfo("prlimit", ["--pid", $"{Environment.ProcessId}", .. arguments]) { RedirectStandardOutput = true };
            using var prlimit = Process.Start(start)!;
            var output = prlimit.StandardOutput.ReadToEnd();
            prlimit.WaitForExit();
            Check.That(prlimit.ExitCode == 0, $"prlimit {string.Join(' ', arguments)} works on the game's process");
            return output;
        }
    }
}
