using Leaderboards.Classes;

namespace Leaderboards;

/// <summary>Reads a run of rows from a board, over as many pages as it spans.</summary>
internal static class BoardRange
{
    private const int RowsPerPage = 20;

    /// <param name="startIndex">The first row, counted from 0.</param>
    public static void Load(string board, int startIndex, int count, Action<List<lb_LeaderboardUser>> loaded, Action failed)
    {
        var rows = new List<lb_LeaderboardUser>();
        LoadFrom(startIndex / RowsPerPage + 1);

        void LoadFrom(int page) => lb_Main.GetBoard(board, page, reply =>
        {
            rows.AddRange(reply.users.Where(row => row.position > startIndex).Take(count - rows.Count));
            if (rows.Count < count && reply.users.Count == RowsPerPage)
                LoadFrom(page + 1);
            else
                loaded(rows);
        }, failed);
    }
}
