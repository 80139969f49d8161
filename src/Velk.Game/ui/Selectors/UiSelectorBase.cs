namespace Utility;

/// <summary>Keeps one of its blocks selected and the others not.</summary>
public class UiSelectorBase : Component
{
    public List<UiSelectableBlock> SelectableBlocks = [];
    public bool SelectFirstElement;

    /// <summary>The position of the block that was last chosen through <see cref="SetSelect"/>.</summary>
    public int ItemIndexCash;

    public void SetSelect(UiSelectableBlock selectedBlock)
    {
        ItemIndexCash = SelectableBlocks.IndexOf(selectedBlock);
        foreach (var block in LivingBlocks())
        {
            if (block == selectedBlock)
                block.Select();
            else
                block.Deselect();
        }
    }

    public void SetSelectCashedElement()
    {
        if (SelectableBlocks.ElementAtOrDefault(ItemIndexCash) is { } block)
            SetSelect(block);
    }

    public void SelectFirst() => SelectAlone(SelectableBlocks.FirstOrDefault());

    public void SelectLast() => SelectAlone(SelectableBlocks.LastOrDefault());

    public void DeselectAll() => LivingBlocks().ForEach(block => block.Deselect());

    public void ClearElements() => SelectableBlocks.Clear();

    /// <summary>A copy, because a block's actions may change the list.</summary>
    private List<UiSelectableBlock> LivingBlocks() => SelectableBlocks.FindAll(block => block.IsAlive());

    private void SelectAlone(UiSelectableBlock? block)
    {
        DeselectAll();
        block.OrNull()?.Select();
    }
}
