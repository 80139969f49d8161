/*
 * Loads the leaderboard table on first use, sorts it once by sort id and keeps it in a static
 * field, so later reads share one list.
 */
namespace SocialSystem;

/// <summary>The table of leaderboards.</summary>
public sealed class SocialDataBase
{
    public const string AssetPath = "SocialDataBase";

    private static SocialDataBase? _storage;

    public List<LeaderboardInfo> items = [];

    public static SocialDataBase Storage => _storage ??= Load();

    /// <summary>The boards by ascending sort id.</summary>
    public static List<LeaderboardInfo> Items => Storage.items;

    private static SocialDataBase Load()
    {
        // When the load gives null, an empty table is kept in its place.
        var table = Assets.Load<SocialDataBase>(AssetPath) ?? new SocialDataBase();
        table.items = [.. table.items.OrderBy(board => board.sortID)];
        return table;
    }
}
