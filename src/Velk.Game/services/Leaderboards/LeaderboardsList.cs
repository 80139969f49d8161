using Velk.Game;

namespace SocialSystem;

/// <summary>The boards by section; the section "all" holds every active one.</summary>
public sealed class LeaderboardsList : SectionFilterManager
{
    public const string AllSection = "all";

    public override List<object?> GetSectionItems(string sectionID) =>
        [.. SocialDataBase.Items.Where(board => board.active && (sectionID == AllSection || board.belongedSection.Contains(sectionID)))];
}
