using Customization;

namespace Utility;

/// <summary>Shows an icon: a sprite of the atlases in an image, or a template in a panel.</summary>
public class IconGenerator : Component
{
    private const string TemplateFolder = "MarketplaceIcons/";

    /// <summary>Without it no icon is shown, not even a sprite.</summary>
    public SceneObject? iconPanel;
    public Image? icon;

    /// <summary>Appended to the icon's name.</summary>
    public string imagePrefix = "";

    [Authored]
    private SceneObject? lastIconLoaded;

    public virtual void UpdateIcon(IconGenerateType generateType, IconType iconType, string? iconName)
    {
        lastIconLoaded.OrNull()?.Destroy();
        lastIconLoaded = null;
        if (iconPanel is null)
            return;

        icon?.SceneObject.Active = generateType == IconGenerateType.fromAtlas;
        if (generateType == IconGenerateType.fromAtlas)
            icon?.Sprite = IconsLoader.GetIcon(iconType, iconName + imagePrefix);
        else
            lastIconLoaded = Assets.Load<SceneObject>(TemplateFolder + iconName + imagePrefix)?.Instantiate(iconPanel);
    }

    public void UpdateIcon(string itemId)
    {
        if (TotalItemsStorage.GetItem(itemId) is { } item)
            UpdateIcon(item.iconGenerateType, item.iconType, item.iconName);
    }
}
