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

    // In a mount namespace of its own, so that nothing outside the game's process sees the mount, and no mount outlives it.
    private const string FullDisk = """
        set -e; kept=$(mktemp -d); cp -a "$1/." "$kept"; mount -t tmpfs -o size=512k tmpfs "$1"; cp -a "$kept/." "$1"
        dd if=/dev/zero of="$1/filler" bs=4k 2>/dev/null || true; shift; exec "$@"
        """;

    private const string ReadOnlyDisk = """
        set -e; mount --bind "$1" "$1"; mount -o remount,bind,ro "$1"; shift; exec "$@"
        """;

    public static void Run(Stage stage)
    {
        foreach (var (player, mount) in (IEnumerable<(string, string)>)[("Full", FullDisk), ("ReadOnly", ReadOnlyDisk)])
        {
            stage.Play(player, SaveProgress);
            var wrapper = new[] { "unshare", "--mount", "--map-root-user", "sh", "-c", mount, "mount", stage.FolderOf(player) };
            stage.Play(player, PlayOnARefusingDisk, new PlayerOptions { Wrapper = wrapper });
            stage.Play(player, FindTheSave);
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
