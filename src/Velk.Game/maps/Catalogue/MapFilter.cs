using Velk.Game;

namespace MapsSystem;

/// <summary>The tab of one section of the maps list, with the share of its maps that are completed.</summary>
public sealed class MapFilter : SectionFilterBlock
{
    public Label? progressFiled;

    /// <summary>Its maximum anchor shows the share across.</summary>
    public UiTransform? progressBar;

    /// <param name="info">The share, a float from 0 to 1.</param>
    public override void UpdateFilterInfo(object? info)
    {
        if (info is not float share)
            return;

        progressBar?.AnchorMax = progressBar.AnchorMax with { X = share };
        progressFiled?.Text = $"Overall Progress {Maths.RoundToInt(share * 100f)}%";
    }
}
