using CommonClasses.Events;

namespace Velk.Game;

/// <summary>Formats a number into the texts that are wired to it.</summary>
public sealed class UITextUpgraded : Component
{
    public StringSceneEventGroup onFormat = new();

    public void FormatData(float value) => onFormat.Invoke(value);

    public void FormatData(int value) => onFormat.Invoke(value);
}
