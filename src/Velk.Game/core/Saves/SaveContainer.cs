using Velk.Game;

namespace Utility;

/// <summary>One feature's entry in the save. In memory its id and payload are enciphered; stored, they are plain.</summary>
public sealed class SaveContainer
{
    /// <summary>Its tags.</summary>
    public List<string> filters = [];

    private string cipheredInfo = "";

    public string id
    {
        get => Cryptography.Instance.Decrypt(CipheredId);
        set => CipheredId = Cryptography.Instance.Encrypt(value);
    }

    public string info
    {
        get => Cryptography.Instance.Decrypt(cipheredInfo);
        set => cipheredInfo = Cryptography.Instance.Encrypt(value);
    }

    /// <summary>Equal ids encipher equally, so a search need not decipher each one.</summary>
    internal string CipheredId { get; private set; } = "";

    /// <summary>True when it has at least one of the tags, and all the strict ones.</summary>
    public bool CheckFilters(List<SaveFilter> checkingFilters)
    {
        var hasAny = false;
        foreach (var filter in checkingFilters)
        {
            if (filters.Contains(filter.value))
                hasAny = true;
            else if (filter.strictCheck)
                return false;
        }

        return hasAny;
    }

    internal SaveContainer Copy() => new() { filters = [.. filters], CipheredId = CipheredId, cipheredInfo = cipheredInfo };
}
