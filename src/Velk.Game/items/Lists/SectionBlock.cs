using Utility;

namespace Velk.Game;

/// <summary>One entry of a sectioned list: a name, a description and an icon. Blocks are reused from build to build.</summary>
public class SectionBlock : IconGenerator
{
    public Label? headerField;
    public Label? descriptionField;

    public BaseItem? SectionItemInfo { get; set; }

    /// <summary>Blocks with a smaller one sort first.</summary>
    public virtual int SortCoef => 0;

    public virtual void GenerateUI(object? info)
    {
        var item = info as BaseItem ?? throw new ArgumentException($"{this} cannot show {info}.", nameof(info));
        SectionItemInfo = item;
        headerField?.Text = item.displayName.ToUpperInvariant();
        descriptionField?.Text = item.description;
        UpdateIcon(item.iconGenerateType, item.iconType, item.iconName);
    }

    /// <summary>For blocks that show a selection mark.</summary>
    public virtual void Refresh(object? info) { }
}
