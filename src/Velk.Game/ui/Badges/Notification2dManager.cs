namespace Notification2d;

/// <summary>Keeps the chains behind the menu's badges: each is the path to something new, such as an item.</summary>
public sealed class Notification2dManager : Component
{
    private const string PreferenceKey = "Notification2dChains";

    private static Notification2dManager? instance;

    /// <summary>When false, nothing is recorded.</summary>
    public bool active = true;
    public List<string> notificationChains = [];

    public static Notification2dManager? Instance => instance = instance.OrNull() ?? Scenes.Find<Notification2dManager>();

    public static void AddNotificationChain(string chain)
    {
        if (Instance is not { active: true } manager || manager.notificationChains.Contains(chain))
            return;

        manager.notificationChains.Add(chain);
        manager.Store();
    }

    /// <summary>Removes every chain that ends at the key.</summary>
    public static void DisableChain(string key)
    {
        if (Instance is { active: true } manager
            && manager.notificationChains.RemoveAll(chain => CheckChain(chain, key, true)) > 0)
            manager.Store();
    }

    /// <summary>Whether the chain has every segment of the key; with <paramref name="ifIsLast"/>, both must end alike.</summary>
    public static bool CheckChain(string chain, string key, bool ifIsLast)
    {
        var segments = chain.Split('/');
        var wanted = key.Split('/');
        return wanted.All(segments.Contains) && (!ifIsLast || segments[^1] == wanted[^1]);
    }

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        if (active && Preferences.Has(PreferenceKey))
            notificationChains = [.. Preferences.GetString(PreferenceKey).Split(';', StringSplitOptions.RemoveEmptyEntries)];
    }

    private void Store()
    {
        Preferences.SetString(PreferenceKey, string.Join(';', notificationChains));
        Preferences.Flush();
    }
}
