/*
 * Replaces the children of Content with one active copy of Template for each marketplace product
 * whose itemId equals the id of the item in CustomizationBlock. InitInfo does this in one pass,
 * and leaves the list untouched unless Content, Template and TemplateItem are all set.
 */
using Customization;
using Marketplace;

namespace MenuUi;

/// <summary>The list of the packs in which the grenade of a list block is sold.</summary>
public sealed class MarketGrenadeUi : Component
{
    public SceneObject? Content;
    public SceneObject? Template;
    public MarketGrenadeItem? TemplateItem;
    public CustomizationBlockSimple? CustomizationBlock;

    public void InitInfo()
    {
        if (Content is null || Template is null || TemplateItem is null)
            return;

        // Goes from the last index down, so a child that leaves the list at once does not shift
        // those still to be visited.
        for (var i = Content.Children.Count - 1; i >= 0; i--)
            Content.Children[i].Destroy();

        var grenadeId = CustomizationBlock?.tempInfo?.id;
        foreach (var product in MarketplaceItems.Items)
        {
            if (product.itemId != grenadeId)
                continue;

            TemplateItem.Count?.Text = GrenadesPeview.PackSize(product);
            TemplateItem.MarketItem = product;
            var entry = Template.Instantiate(Content);
            entry.Active = true;
        }
    }
}
