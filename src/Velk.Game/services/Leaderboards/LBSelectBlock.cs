using Velk.Game;

namespace SocialSystem;

/// <summary>One board in a list of boards; choosing it shows the board.</summary>
public sealed class LBSelectBlock : SectionBlock
{
    public string boardId = "";

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        boardId = (info as LeaderboardInfo)?.id ?? "";
    }

    public void SelectThis() => LBDisplay.ShowLeaderboard(boardId);
}
