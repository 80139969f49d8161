using System.Security.Cryptography;
using System.Text;

namespace Velk.Platform;

/// <summary>
/// A player's account. Its id and key follow from the name and the password alone, so it works on any installation.
/// </summary>
/// <param name="key">The secret that proves the id to the backend. Never show or log it.</param>
public sealed class Account(string id, string name, string key)
{
    public const int MinNameLength = 3;
    public const int MaxNameLength = 20;
    public const int MinPasswordLength = 6;

    // Changing any of these three locks every player out of their account.
    private const int IdBytes = 16;
    private const int KeyBytes = 32;
    private const int KeyIterations = 600_000;

    public string Id { get; } = id;

    public string Name { get; } = name;

    public string Key { get; } = key;

    /// <summary>Derives the account, which is slow on purpose. The name's letter case and outer spaces do not matter.</summary>
    public static Account From(string name, string password)
    {
        name = name.Trim();
        var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant())), 0, IdBytes);
        var salt = Encoding.UTF8.GetBytes(id);
        var key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA256, KeyBytes);
        return new Account(id, name, Convert.ToHexStringLower(key));
    }
}
