using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// A player's data folder that is full, and one that is read-only: the game says that progress cannot be saved, plays on,
/// and the save from before is whole when the disk is well again.
/// </summary>
internal static class DiskFaults
{
    private const int SavedBalance = 40;
    private const int UnsavedBalance = 41;

    // Each runs in a mount namespace of its own, so that nothing outside the game's process sees the mount, and no mount
    // outlives it. The full disk is a small one that holds the folder and a filler; what the game leaves on it is copied
    // back afterwards, as if the folder had been on that disk all along.
    private const string FullDisk = """
        set -e; folder=$1; shift; kept=$(mktemp -d); cp -a "$folder/." "$kept"; size=$(( $(du -sk "$kept" | cut -f1) + 512 ))
        mount -t tmpfs -o "size=${size}k" tmpfs "$folder"; cp -a "$kept/." "$folder"; rm -rf "$kept"
        dd if=/dev/zero of="$folder/filler" bs=4k 2>/dev/null || true
        status=0; "$@" || status=$?
        rm "$folder/filler"; left=$(mktemp -d); cp -a "$folder/." "$left"; umount "$folder"
        find "$folder" -mindepth 1 -delete; cp -a "$left/." "$folder"; rm -rf "$left"; exit $status
        """;

    private const string ReadOnlyDisk = """
        set -e; folder=$1; shift; mount --bind "$folder" "$folder"; mount -o remount,bind,ro "$folder"; exec "$@"
        """;

    public static void Run(Stage stage)
    {
        if (!AreMountsAllowed())
        {
            Console.WriteLine("faults: this machine allows no mount namespace, so the full and read-only disks were not tried");
            return;
        }

        foreach (var (player, mount) in (IEnumerable<(string, string)>)[("Full", FullDisk), ("ReadOnly", ReadOnlyDisk)])
        {
            stage.Play(player, SaveProgress);
            var wrapper = new[] { "unshare", "--mount", "--map-root-user", "sh", "-c", mount, "mount", stage.FolderOf(player) };
            stage.Play(player, PlayOnARefusingDisk, new PlayerOptions { Wrapper = wrapper });
            stage.Play(player, FindTheSave);
        }
    }

    private static bool AreMountsAllowed()
    {
        try
        {
            using var probe = System.Diagnostics.Process.Start("unshare", ["--mount", "--map-root-user", "true"]);
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static void SaveProgress(Player player) => player.LaunchToMenu(() => ProgressSteps.SaveBalance(SavedBalance));

    private static void PlayOnARefusingDisk(Player player)
    {
        player.ExpectErrors("could not be saved");
        Check.That(!CanWrite(player.DataFolder), "the data folder refuses writes");
        player.LaunchToMenu();
        player.SeeBalance(SavedBalance);
        ProgressSteps.SaveBalance(UnsavedBalance);
        player.WaitForText(SaveFailureNotice.Header);
        player.Idle(1);
        player.Shot($"{player.Name.ToLowerInvariant()}-disk");
        player.Click("CLOSE");
        player.Idle(2);
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "probe"), new byte[64 << 10]);
            File.Delete(Path.Combine(folder, "probe"));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // The backend may have kept the progress that the disk refused.
    private static void FindTheSave(Player player)
    {
        player.LaunchToMenu();
        Check.That(
            ProgressSteps.HoldsBalance(SavingStorage.FormatedData, SavedBalance)
            || ProgressSteps.HoldsBalance(SavingStorage.FormatedData, UnsavedBalance),
            "the save is whole");
    }
}
