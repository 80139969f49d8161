using Notification2d;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>A count on a button of how many new things wait behind it, gone once they have been seen.</summary>
internal static class NewItemBadge
{
    /// <summary>What lies behind the home page's inventory button: every new item.</summary>
    public const string Inventory = "customization";

    /// <summary>As far in from the corner as the count of cases on the button below.</summary>
    private const float CornerInset = 10f;

    /// <summary>A badge in the top right corner of a button, which counts the chains that hold every segment of the key.</summary>
    public static NotificationChainElement AddToCorner(SceneObject button, string key)
    {
        var badge = AddTo(button, key);
        badge.body!.Floating().Inside(Anchor.TopRight, CornerInset);
        return badge;
    }

    /// <summary>The same badge as the last one in a row, such as a tab's, which widens while it shows.</summary>
    public static NotificationChainElement AddTo(SceneObject row, string key)
    {
        var badge = row.AddBadge("0");
        badge.SceneObject.Named($"New {key.Split('/')[^1]}");
        return row.Add(new NotificationChainElement { key = key, body = badge.SceneObject, _ammountField = badge.label });
    }
}
