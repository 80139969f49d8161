using HttpNetworking;
using Marketplace;
using Utility;

namespace Velk.Playthroughs.Backend;

/// <summary>The soft currency stands for a player's progress: it lies in the save, and the menu shows it.</summary>
internal static class ProgressSteps
{
    private const float LongerThanABatchSeconds = 10f;

    /// <summary>Sets up a save before the launch.</summary>
    public static void SaveBalance(int balance) => SavingStorage.Save(
        new SaveContainer { id = nameof(CostType.soft), info = $"{balance}" }, SavePriority.NoSync, FilterUpdateType.DontChange);

    public static bool HoldsBalance(string document, int balance) => document.Contains($"\"id\":\"soft\",\"info\":\"{balance}\"");

    public static void SeeBalance(this Player player, int balance)
    {
        player.WaitForText($"{balance}");
        Check.That(HoldsBalance(SavingStorage.FormatedData, balance), $"the save holds the balance {balance}");
    }

    /// <summary>Stays until whatever the game wanted to upload has gone.</summary>
    public static void LetUploadsFinish(this Player player)
    {
        player.Idle(LongerThanABatchSeconds);
        player.WaitUntil(() => Scenes.Find<hnet_Worker>()!.IsIdle);
    }
}
