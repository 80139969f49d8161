using System.Security.Cryptography;

namespace Velk.Platform;

/// <summary>This installation's secret keys, in files beside the device id that only the user can read.</summary>
public sealed class KeyRing(string directory)
{
    private const int DeviceKeyBytes = 32;

    private readonly string deviceKeyPath = Path.Combine(directory, "device-key");
    private readonly string accountPath = Path.Combine(directory, "account");

    /// <summary>Proves the device id to the backend while the player is a guest. It is made on first use.</summary>
    public string DeviceKey => field ??= LoadDeviceKey() ?? CreateDeviceKey();

    /// <summary>The account that signed in last, or null.</summary>
    public Account? LoadAccount() => Read(accountPath) is [var id, var name, var key] && IsKey(key) ? new(id, name, key) : null;

    public void SaveAccount(Account account) => Write(accountPath, [account.Id, account.Name, account.Key]);

    private string? LoadDeviceKey() => Read(deviceKeyPath) is [var key] && IsKey(key) ? key : null;

    private string CreateDeviceKey()
    {
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(DeviceKeyBytes));
        Write(deviceKeyPath, [key]);
        return key;
    }

    private static bool IsKey(string text) => text.Length == DeviceKeyBytes * 2 && text.All(char.IsAsciiHexDigit);

    private static string[] Read(string path) => File.Exists(path) ? File.ReadAllLines(path) : [];

    private static void Write(string path, string[] lines) => AtomicFile.Write(path, string.Join('\n', lines), isSecret: true);
}
