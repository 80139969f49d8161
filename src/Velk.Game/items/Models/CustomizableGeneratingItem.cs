using CommonClasses.Events;

namespace Customization;

/// <summary>A slot that hands its item to scene events.</summary>
public sealed class CustomizableGeneratingItem : CustomContainer
{
    public List<CustomizableEvent> events = [];
    public StringSceneEventFormated onUpdate = new();

    public override void UpdateItem(string generatorId, string info, bool isInicializator)
    {
        foreach (var entry in events)
            entry.onActivate.Invoke(entry.itemIds.Contains(info));
        onUpdate.Invoke(info);
    }

    /// <summary>Is told at every update whether the item is one of some ids.</summary>
    public sealed class CustomizableEvent
    {
        public List<string> itemIds = [];
        public BoolEventGroup onActivate = new();
    }
}
