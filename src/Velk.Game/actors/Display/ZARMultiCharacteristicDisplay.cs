/*
 * Gathers several separately published values into one array that a subclass can draw from.
 * RegisterRecivers makes one receiver for each entry of valueTypes and registers it with
 * DataManager. A receiver passes what it gets, with its slot number, to DataChanged, which stores
 * it in ReciversData and calls OnDataUpdate. OnDestroyed removes the receivers again.
 */
using DataManagingSystem;

namespace ZidEzuVa;

/// <summary>Shows several values of one characteristic together, each received under its own id.</summary>
public class ZARMultiCharacteristicDisplay : Component
{
    /// <summary>Receives one value for one slot of its display.</summary>
    public sealed class CharacteristicUpdateReciver(ZARMultiCharacteristicDisplay display, int slot, string id) : IDataChangeResiever
    {
        public string FinalId => id;

        public bool IsNull => display.IsGone();

        public bool CanBeUpdated(float cooldown) => true;

        public void DataChanged(float SingleData) => display.DataChanged(slot, SingleData);

        public void DataChanged(string StringData) => display.DataChanged(slot, StringData);

        public void DataChanged(bool BooleanData) => display.DataChanged(slot, BooleanData);

        public void DataChanged(Vector3 Vector3Data) => display.DataChanged(slot, Vector3Data);
    }

    public UI.LinkType linkType;
    public CharacteristicType characteristicType;
    public List<CharacteristicValueType> valueTypes = [];

    private readonly List<CharacteristicUpdateReciver> receivers = [];

    /// <summary>The last value of each slot, in the order of <see cref="valueTypes"/>.</summary>
    public object?[] ReciversData { get; private set; } = [];

    public void RegisterRecivers()
    {
        // Sized before a receiver is registered, because DataChanged drops a value whose slot lies
        // outside the array.
        ReciversData = new object?[valueTypes.Count];
        var link = linkType == UI.LinkType.FromLink ? "" : UI.DisplayIds.Link(linkType, "", this);
        for (var p = 0; p < valueTypes.Count; p++)
        {
            var receiver = new CharacteristicUpdateReciver(this, p, UI.DisplayIds.Of(characteristicType, valueTypes[p], link));
            receivers.Add(receiver);
            DataManager.RegisterResiever(receiver);
        }
    }

    public void DataChanged(int slot, object value)
    {
        // The cast turns a negative slot into a huge number, so one comparison checks both ends:
        // with two value types, 0 and 1 pass while -1 and 2 are dropped.
        if ((uint)slot >= (uint)ReciversData.Length)
            return;

        ReciversData[slot] = value;
        OnDataUpdate();
    }

    protected virtual void OnDataUpdate() { }

    protected override void OnStarted()
    {
        // With FromLink the id is not settled at the start, so registration waits for a call to
        // RegisterRecivers.
        if (linkType != UI.LinkType.FromLink)
            RegisterRecivers();
    }

    protected override void OnDestroyed()
    {
        foreach (var receiver in receivers)
            DataManager.RemoveResiever(receiver);
    }
}
