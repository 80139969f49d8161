/*
 * Makes a scrolling row of rewards and the RewardsDisplay that fills it from a hidden template
 * cell. The caller places the row and keeps the returned display.
 */
using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>A row of rewards: the cells of a rewards list, and the list that fills it.</summary>
internal static class RewardCells
{
    private const float CellWidth = 112f;
    private const float RowHeight = 112f;

    public static RewardsDisplay AddTo(SceneObject parent, string emptyText)
    {
        var row = parent.AddScrollRow("Rewards", emptyText, Theme.Gap).Tall(RowHeight);
        var container = row.Content.SceneObject;
        // The display's only filter, tied to rewards by the section ID that RewardContainer
        // defines; another ID here would no longer match that constant.
        var tab = row.SceneObject.Add(new SectionFilterBlock { sectionID = RewardContainer.Section });
        return row.SceneObject.Add(new RewardsDisplay
        {
            content = container.Transform,
            blockTemplate = AddTemplate(container),
            sectionsFilters = [tab],
            generateType = SectionFilterManager.GenerateType.hideSections,
            updateOnStart = true,
        });
    }

    private static SceneObject AddTemplate(SceneObject container)
    {
        var cell = container.AddCard("Reward").Wide(CellWidth).Hidden();
        var picture = cell.AddPicture("Icon").Sized(52f).Inside(Anchor.Top, 12f);
        // In a cell as high as the row, 112, the icon ends at 12 + 52 = 64 from the top and the
        // name starts 8 + 36 = 44 from the bottom, which leaves 4 between them.
        var name = cell.AddText("", Theme.SmallestSize).Centered().Named("Reward name").Sized(CellWidth - 12f, 36f)
            .Inside(Anchor.Bottom, 8f);
        name.Wraps = true;
        cell.Add(new MapRewardBlock { iconPanel = cell, icon = picture, headerField = name });
        return cell;
    }
}
