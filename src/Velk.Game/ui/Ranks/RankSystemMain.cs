using Utility;

namespace RankAndExperience;

/// <summary>The player's experience, and the rank that follows from it.</summary>
public static class RankSystemMain
{
    private const string ExperienceId = "current_exp";

    private static float? _currentExp;

    public static float CurrentExperience => _currentExp ??= ReadSaved();

    public static int CurrentRank => CalculateRank(CurrentExperience);

    public static int RequiredExperience => NextRankExperience(CurrentRank);

    public static float MaxExperience => RanksData.Ranks.LastOrDefault()?.border ?? 0;

    /// <summary>The total after the increase, which is kept only with <paramref name="updateSavedData"/>.</summary>
    public static float IncreaseExperience(float value, bool updateSavedData)
    {
        var total = CurrentExperience + value;
        if (!updateSavedData)
            return total;

        var container = new SaveContainer { id = ExperienceId, info = $"{total}" };
        SavingStorage.Save(container, SavePriority.NotImportant, FilterUpdateType.DontChange);
        DropCache();
        return total;
    }

    /// <summary>The rank of that much experience; -1 below the first border.</summary>
    public static int CalculateRank(float exp) => RanksData.Ranks.FindLastIndex(rank => rank.border <= exp);

    /// <summary>Where the next rank begins; 0 at the top.</summary>
    public static int NextRankExperience(int currentRank) => RanksData.Ranks.ElementAtOrDefault(currentRank + 1)?.border ?? 0;

    /// <summary>The row of a rank, or the last row for an index past the end.</summary>
    public static Rank? RankInfo(int index) => RanksData.Ranks.ElementAtOrDefault(Math.Min(index, RanksData.Ranks.Count - 1));

    /// <summary>Reads experience as saves and other players write it: a finite number of at least 0.</summary>
    public static bool TryParseExperience(string? text, out float exp) =>
        float.TryParse(text, out exp) && float.IsFinite(exp) && exp >= 0;

    private static float ReadSaved()
    {
        SavingStorage.Adopted += DropCache;
        return TryParseExperience(SavingStorage.TryGetValue(ExperienceId)?.info, out var saved) ? saved : 0;
    }

    private static void DropCache()
    {
        SavingStorage.Adopted -= DropCache;
        _currentExp = null;
    }
}
