/*
 * Sends characteristic values to DataManager under string keys that are built once and then
 * cached. UpdateHealth and UpdateArmor call UpdateCharacteristicDisplay on a change, which makes
 * missing keys as it publishes. A receiver's registration goes through
 * TryUpdateCharacteristicDisplay instead, which only looks up keys already cached, so a value type
 * that has not been published yet is not resent.
 */
using DataManagingSystem;
using MultiplierSystem;
using Velk.Rooms;
using ZidEzuVa.Network;

namespace ZidEzuVa;

// Publishing Health and Armor on the data bus, under ids such as "Health_CurrentValue_1001" and, for the local player's
// own character, "Health_CurrentValue_local".
public partial class UniversalChararateristicManager
{
    private const string LocalLink = "local";

    /// <summary>Armor is refreshed for a display that registers late; Health is not, and shows at its next change.</summary>
    private static readonly CharacteristicValueType[] RefreshOrder =
    [
        CharacteristicValueType.CurrentValue, CharacteristicValueType.MaxValue, CharacteristicValueType.Buff,
        CharacteristicValueType.CurrentValueNormalized, CharacteristicValueType.Regen,
    ];

    /// <summary>
    /// Keys are cached by characteristic, then value type. A key keeps the network id read when it
    /// was first made.
    /// </summary>
    private readonly Dictionary<CharacteristicType, Dictionary<CharacteristicValueType, string>> DisplayUpdateKeys = [];
    private readonly Dictionary<CharacteristicType, Dictionary<CharacteristicValueType, string>> LocalDisplayUpdateKeys = [];

    public void UpdateCharacteristicDisplay(CharacteristicType characteristicType, CharacteristicValueType changeType, float value)
    {
        DataManager.UpdateData(KeyOf(DisplayUpdateKeys, characteristicType, changeType, null), value);
        // The local key is written in addition to the numbered one. A registered bot is ruled out
        // first, so it does not write local keys even where IsMine would hold for it.
        if (!IsRegisteredBot && IsLocalPlayersOwn())
            DataManager.UpdateData(KeyOf(LocalDisplayUpdateKeys, characteristicType, changeType, LocalLink), value);
    }

    /// <summary>Pushes the current values of that characteristic under every id made so far that contains the id.</summary>
    public void TryUpdateCharacteristicDisplay(CharacteristicType characteristicType, string id)
    {
        if (Info?.Find(characteristicType) is not { } characteristic)
            return;

        foreach (var keys in (ReadOnlySpan<Dictionary<CharacteristicType, Dictionary<CharacteristicValueType, string>>>)
                 [LocalDisplayUpdateKeys, DisplayUpdateKeys])
        {
            if (!keys.TryGetValue(characteristicType, out var byValue))
                continue;

            foreach (var valueType in RefreshOrder)
            {
                // This is a substring match: a full id such as "Armor_MaxValue_local" picks one
                // key, while "_local" alone would refresh each cached value type of the local set.
                if (byValue.TryGetValue(valueType, out var key) && key.Contains(id, StringComparison.Ordinal))
                    DataManager.UpdateData(key, characteristic.ValueOf(valueType));
            }
        }
    }

    private void OnReceiverRegistered(string id) => TryUpdateCharacteristicDisplay(CharacteristicType.Armor, id);

    private bool IsLocalPlayersOwn() => Get<NetworkView>() is not null && MultiplierMainManager.IsMine(Transform);

    private string KeyOf(
        Dictionary<CharacteristicType, Dictionary<CharacteristicValueType, string>> keys, CharacteristicType type,
        CharacteristicValueType valueType, string? link)
    {
        if (!keys.TryGetValue(type, out var byValue))
            keys[type] = byValue = [];
        // Armor, MaxValue and a null link with network id 1001 give "Armor_MaxValue_1001". The
        // network id is read only when the key is missing and no link is given.
        if (!byValue.TryGetValue(valueType, out var key))
            byValue[valueType] = key = $"{type}_{valueType}_{link ?? ZARNetworkMain.GetId(Transform).ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        return key;
    }
}
