/*
 * Joins its selector's list when enabled, and from then on the selector's SetSelect calls Select
 * on the chosen entry and Deselect on the others. Both first redraw the entry through
 * SetSelectedItemsValue and then raise their event, so handlers find the new state already on
 * show. An entry without a selector works too, but has to be switched by direct calls.
 */
namespace Utility;

/// <summary>A selectable entry that shows its state by switching objects and changing colours.</summary>
public class UiSelectableSimpleItem : UiSelectableBlock
{
    public UiSelectorBase? BaseSelector;

    /// <summary>Shown while it is selected.</summary>
    public SceneObject[] InteractableItems = [];

    /// <summary>Shown while it is not selected.</summary>
    public SceneObject[] InteractableItemsInversed = [];
    public CustomTextColor[] CustomText = [];
    public CustomImageColor[] CustomImage = [];
    public SceneEvent OnItemSelect = new();
    public SceneEvent OnItemDeselect = new();

    public override void Select()
    {
        SetSelectedItemsValue(true);
        OnItemSelect.Invoke();
    }

    public override void Deselect()
    {
        SetSelectedItemsValue(false);
        OnItemDeselect.Invoke();
    }

    /// <summary>
    /// Changes this entry alone: the selector's other blocks keep their state, and its
    /// ItemIndexCash stays as it was.
    /// </summary>
    public virtual void ForceChoice(bool isSelect)
    {
        if (isSelect)
            Select();
        else
            Deselect();
    }

    public void ForceSelect() => ForceChoice(true);

    public void ForceDeselect() => ForceChoice(false);

    /// <summary>
    /// Raises no event, so it can redraw a state without running its actions. The inverse list is
    /// applied last, so an object in both arrays ends up hidden when value is true.
    /// </summary>
    public void SetSelectedItemsValue(bool value)
    {
        foreach (var item in InteractableItems)
            item.Active = value;
        foreach (var item in InteractableItemsInversed)
            item.Active = !value;
        foreach (var text in CustomText)
            text.TargetText.Color = value ? text.SelectedTextColor : text.DeselectedTextColor;
        foreach (var image in CustomImage)
            image.TargetImage.Color = value ? image.SelectedImageColor : image.DeselectedImageColor;
    }

    protected override void OnEnabled()
    {
        if (BaseSelector is null)
            return;

        // OnEnabled can run many times for one entry, and the check keeps it from being listed
        // twice.
        if (!BaseSelector.SelectableBlocks.Contains(this))
            BaseSelector.SelectableBlocks.Add(this);
        // Entries join at the end, so in a list that starts empty the first one enabled takes
        // position 0 and selects itself. This bypasses SetSelect, so no other block is deselected
        // here.
        if (BaseSelector.SelectFirstElement && BaseSelector.SelectableBlocks[0] == this)
            Select();
    }

    /// <summary>A label's colour in each state.</summary>
    public sealed class CustomTextColor
    {
        public required Label TargetText;
        public Color SelectedTextColor = Color.White;
        public Color DeselectedTextColor = Color.White;
    }

    /// <summary>An image's colour in each state.</summary>
    public sealed class CustomImageColor
    {
        public required Image TargetImage;
        public Color SelectedImageColor = Color.White;
        public Color DeselectedImageColor = Color.White;
    }
}
