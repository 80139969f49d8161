using CommonClasses.Events;

namespace ZidEzuVa.UI;

/// <summary>Tells a scene when a value has come, and whether it went up (or stayed) or down.</summary>
public class ZARDataChangeListener : ZARCharacteristicDisplay
{
    public BoolEventGroup onDataChanged = new();
    public BoolEventGroup onDataIncrease = new();

    public float? LastValue { get; private set; }

    public override void DataChanged(float SingleData)
    {
        onDataChanged.Invoke(true);
        if (LastValue is { } previous)
            onDataIncrease.Invoke(SingleData >= previous);
        LastValue = SingleData;
    }

    protected override void OnCreated() => onDataChanged.Invoke(false);
}
