using Customization;
using Marketplace.Roulette;

namespace Velk.Game;

/// <summary>Collects the selectable blocks of a list and their choosers, and chooses the first one once.</summary>
public sealed class BasicDataSelectionBlock : Component
{
    public List<CustomizationBlockSimple> ListOfSelectableItems = [];
    public List<Choose_Object_From_Group> chooseObjectFromGroup = [];
    public bool selectedAtStart;

    public void ClearList()
    {
        ListOfSelectableItems.Clear();
        chooseObjectFromGroup.Clear();
    }

    public void SelectFirst()
    {
        if (selectedAtStart || chooseObjectFromGroup.Count == 0)
            return;

        chooseObjectFromGroup[0].Choose();
        selectedAtStart = true;
    }
}
