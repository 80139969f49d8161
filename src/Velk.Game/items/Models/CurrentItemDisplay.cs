using CommonClasses.Events;

namespace Customization;

/// <summary>A slot that reports its item, and whether it is the one in use.</summary>
public sealed class CurrentItemDisplay : CustomContainer
{
    public BoolEventGroup onActivate = new();
    public StringSceneEvent onInitialized = new();

    public override void UpdateItem(string generatorId, string info, bool isInicializator) => onInitialized.Invoke(info);

    public override void Deactivate() => onActivate.Invoke(false);

    public override void Activate() => onActivate.Invoke(true);
}
