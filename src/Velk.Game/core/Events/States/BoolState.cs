using CommonClasses.Events;

namespace Helpers;

/// <summary>Shows a flag through bool events, at one kind of moment.</summary>
public sealed class BoolState
{
    public UpdateType updateType;
    public BoolEventGroup action = new();

    public void Refresh(UpdateType type, bool value)
    {
        if (type == updateType)
            action.Invoke(value);
    }
}
