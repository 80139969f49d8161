/*
 * Fills a row of model slots from a list of items. UpdateFunctionality copies the list, sets up
 * the group's tile and leaves the models to Show at the end of the frame, while OnUpdate aims each
 * rotator that has no target yet. Rotators and inspectors are paired by index, so both lists must
 * be in the same order.
 */
using Marketplace;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Customization;

/// <summary>A window that shows several items side by side, each as a turning model, and optionally the offer of them all.</summary>
public class CustomizationInspectorMulti : InfoPopUP
{
    public List<ItemRotater> itemRotaters = [];
    public List<CustomizationIspectorModel> inspectors = [];
    public List<PositioningCase> positioningCases = [];
    public MarketItemUI? groupProductInfo;

    /// <param name="infos">The catalogue items, then the product of the group when there is one.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        var items = infos.ElementAtOrDefault(0) as IEnumerable<SectionItem> ?? [];
        var list = items.ToList();
        if (groupProductInfo is { } tile)
        {
            tile.SceneObject.Active = infos.Length > 1;
            if (infos.ElementAtOrDefault(1) is { } product)
                tile.GenerateUI(product);
            else
                tile.SceneObject.Active = false;
        }

        StartRoutine(InspectorTargets.AtEndOfFrame(() => Show(list)));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        for (var i = 0; i < itemRotaters.Count && i < inspectors.Count; i++)
        {
            if (itemRotaters[i] is { target: null } rotater && inspectors[i].IsAlive())
                InspectorTargets.Aim(rotater, inspectors[i], SceneObject);
        }
    }

    private void Show(List<SectionItem> items)
    {
        // Matched by the exact number of items; without a case for it, the models stay where they
        // are.
        var positioning = positioningCases.Find(place => place.ammount == items.Count);
        for (var i = 0; i < inspectors.Count; i++)
        {
            var shown = i < items.Count;
            inspectors[i].SceneObject.Active = shown;
            if (itemRotaters.ElementAtOrDefault(i) is { } rotater)
                rotater.SceneObject.Active = shown;
            // Slots beyond the items are only hidden; going on would index past the end of the
            // list.
            if (!shown)
                continue;

            // With a distance of 2 and three items, the models land at x = -2, 0 and 2.
            positioning?.GeneratePositioning(inspectors[i].Transform, i, items.Count);
            if (items[i].renderOptions.Count > 0)
                inspectors[i].UpdateUI(items[i].typeInfo, items[i].id);
        }
    }
}
