namespace Notification2d;

/// <summary>
/// Keeps the chains behind the menu's badges, each the path to something new such as an item, and has every badge count
/// those that hold its key.
/// </summary>
public sealed class Notification2dManager : Component
{
    private const string PreferenceKey = "Notification2dChains";

    private static Notification2dManager? instance;

    /// <summary>When false, nothing is recorded.</summary>
    public bool active = true;
    public List<string> notificationChains = [];
    public List<NotificationChainElement> chainElementsList = [];

    public static Notification2dManager? Instance => instance = instance.OrNull() ?? Scenes.Find<Notification2dManager>();

    public static void AddNotificationChain(string chain)
    {
        if (Instance is not { active: true } manager || manager.notificationChains.Contains(chain))
            return;

        manager.notificationChains.Add(chain);
        manager.Store();
        UpdateChains();
    }

    /// <summary>Removes every chain that ends at the key.</summary>
    public static void DisableChain(string key)
    {
        if (Instance is not { active: true } manager || manager.notificationChains.RemoveAll(chain => CheckChain(chain, key, true)) == 0)
            return;

        manager.Store();
        UpdateChains();
    }

    /// <summary>Drops the badges that are gone and counts again for the others.</summary>
    public static void UpdateChains()
    {
        if (Instance is not { active: true } manager)
            return;

        manager.chainElementsList.RemoveAll(element => element.IsGone());
        foreach (var element in manager.chainElementsList)
            UpdateChainElement(element);
    }

    /// <summary>Takes a badge in, unless one of its key is in already, and counts for it at once.</summary>
    public static void RegisterChainElement(NotificationChainElement element)
    {
        if (Instance is not { active: true } manager)
            return;

        manager.chainElementsList.RemoveAll(registered => registered.IsGone());
        if (manager.chainElementsList.Exists(registered => registered.key == element.key))
            return;

        manager.chainElementsList.Add(element);
        UpdateChainElement(element);
    }

    /// <summary>Shows the badge with the number of chains that hold its key, or hides it when there are none.</summary>
    public static void UpdateChainElement(NotificationChainElement chainElement)
    {
        if (Instance is not { active: true } manager)
            return;

        chainElement.DisableUI();
        chainElement.ResetAmmount();
        foreach (var chain in manager.notificationChains)
        {
            if (!CheckChain(chain, chainElement.key, false))
                continue;

            chainElement.EnableUI();
            chainElement.IncreaseAmmount();
        }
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
