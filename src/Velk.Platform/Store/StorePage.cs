namespace Velk.Platform;

/// <summary>Opens the game's page in a store. A store's own link goes to the address configured for it, as a desktop has no store.</summary>
public static class StorePage
{
    public const string StoreScheme = "market://";

    /// <returns>Whether something was opened.</returns>
    public static bool Open(string link, string? configuredAddress)
    {
        if (!link.StartsWith(StoreScheme, StringComparison.Ordinal))
            return Device.OpenAddress(link);
        if (!string.IsNullOrWhiteSpace(configuredAddress))
            return Device.OpenAddress(configuredAddress);

        DeviceLog.Info($"<StorePage> [Open] No address is configured for {link}");
        return false;
    }
}
