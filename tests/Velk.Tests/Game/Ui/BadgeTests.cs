/*
 * Checks the menu badges that count pending notification chains, which are slash-separated paths
 * such as "customization/skins/a". Chains go in through static calls on the manager placed by the
 * constructor, while badges register from the scene and need a frame step before their counts are
 * read. A badge shows its body while its count is above zero.
 */
using Notification2d;

namespace Velk.Tests.Game.Ui;

public sealed class BadgeTests : GameTest
{
    private readonly Notification2dManager manager;

    public BadgeTests() => manager = Place(new Notification2dManager());

    /// <summary>
    /// Segments are matched without regard to order, so "skins/customization" counts the same chain
    /// as "customization/skins". Disabling "a" removes the skins chain, which drops the general
    /// badge from 2 to 1 and hides the two skins badges.
    /// </summary>
    [Fact]
    public void ABadgeCountsTheChainsThatHoldEverySegmentOfItsKey()
    {
        Notification2dManager.AddNotificationChain("customization/skins/a");
        var all = Badge("customization");
        var skins = Badge("customization/skins");
        var reversed = Badge("skins/customization");
        var rifles = Badge("customization/inventory/rifle");
        Notification2dManager.AddNotificationChain("customization/inventory/rifle/b");
        Step();
        Assert.Equal([2, 1, 1, 1], Counts(all, skins, reversed, rifles));
        Assert.Equal("2", all._ammountField!.Text);

        Notification2dManager.DisableChain("a");
        Assert.Equal([1, 0, 0, 1], Counts(all, skins, reversed, rifles));
        Assert.Equal([true, false, false, true], Shown(all, skins, reversed, rifles));
    }

    /// <summary>
    /// The first badge with a key does the counting and a duplicate stays at 0. Once the first is
    /// destroyed, the third badge takes the key over and counts both chains, while the second still
    /// reads 0.
    /// </summary>
    [Fact]
    public void OneBadgeOfAKeyCountsUntilItIsGone()
    {
        Notification2dManager.AddNotificationChain("customization/skins/a");
        var first = Badge("customization/skins");
        var second = Badge("customization/skins");
        Step();
        Assert.Equal([1, 0], Counts(first, second));
        Assert.Equal([true, false], Shown(first, second));

        first.SceneObject.Destroy();
        Step();
        var third = Badge("customization/skins");
        Step();
        Notification2dManager.AddNotificationChain("customization/skins/b");
        Assert.Equal([0, 2], Counts(second, third));
        Assert.Single(manager.chainElementsList);
    }

    [Fact]
    public void OpeningASectionTakesAwayOnlyTheChainThatEndsThere()
    {
        Notification2dManager.AddNotificationChain("customization/inventory/kit");
        Notification2dManager.AddNotificationChain("customization/inventory/kit/kit_neon");
        var kits = Badge("customization/inventory/kit");
        Step();
        // Removes the chain equal to the badge's key. The longer kit_neon chain survives, so the
        // count is 1.
        kits.DisableChain();
        Assert.Equal(["customization/inventory/kit/kit_neon"], manager.notificationChains);
        Assert.Equal(1, kits.Ammount);
    }

    private NotificationChainElement Badge(string key)
    {
        var button = UiObjects.New(key);
        var body = button.AddUi("Badge");
        var badge = button.Add(new NotificationChainElement { key = key, body = body, _ammountField = body.Add<Label>() });
        Scene.Add(button);
        return badge;
    }

    private static int[] Counts(params NotificationChainElement[] badges) => [.. badges.Select(badge => badge.Ammount)];

    private static bool[] Shown(params NotificationChainElement[] badges) => [.. badges.Select(badge => badge.body!.Active)];
}
