using Customization;
using Marketplace.Roulette;

namespace Velk.Game;

/// <summary>One selectable block, which joins the lists of its <see cref="BasicDataSelectionBlock"/> whenever it is enabled.</summary>
public sealed class BasicDataSelectionItem : Component
{
    public BasicDataSelectionBlock? baseBlock;
    public Choose_Object_From_Group? chooseObjectFromGroup;
    public CustomizationBlockSimple? This_Object_Info;

    protected override void OnEnabled()
    {
        if (baseBlock is null)
            return;

        if (This_Object_Info is { } block)
            baseBlock.ListOfSelectableItems.Add(block);
        if (chooseObjectFromGroup is { } chooser)
            baseBlock.chooseObjectFromGroup.Add(chooser);
    }
}
