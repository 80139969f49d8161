using Velk.Game;

namespace SocialSystem;

/// <summary>One board in a list of boards; choosing it shows the board.</summary>
public sealed class LBSelectBlock : SectionBlock
{
    public string boardId = "";

    /// <summary>Shows the board's records, when the block has one.</summary>
    public LBSingleDisplay? recordDisplay;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        boardId = (info as LeaderboardInfo)?.id ?? "";
        recordDisplay?.Initialize(boardId);
    }

    public void SelectThis() => LBDisplay.ShowLeaderboard(boardId);
}
