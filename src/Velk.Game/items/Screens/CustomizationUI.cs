using CommonClasses.Events;

namespace Customization;

/// <summary>The hub of the inventory screens: it tells them when what is owned or equipped has changed.</summary>
public sealed class CustomizationUI : Component
{
    private const double MinRefreshIntervalSeconds = 0.1;

    private static CustomizationUI? _instance;
    private static double? lastRefreshTime;

    public BoolEventGroup onRefresh = new();

    public static CustomizationUI? Instance => _instance = _instance.OrNull() ?? Scenes.Find<CustomizationUI>();

    public static bool RefreshAllowed =>
        lastRefreshTime is not { } last || GameTime.UnscaledNow - last > MinRefreshIntervalSeconds;

    public static void Refresh(bool important)
    {
        if (!RefreshAllowed)
            return;

        Instance?.onRefresh.Invoke(important);
        lastRefreshTime = GameTime.UnscaledNow;
    }

    public void SelectWeapon(string weapon)
    {
        CustomizationWeaponManager.LastGlobalWeapon = weapon;
        Refresh(false);
    }
}
