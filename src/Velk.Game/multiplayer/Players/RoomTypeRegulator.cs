using CommonClasses.Events;

namespace MultiplierSystem;

/// <summary>Switches parts of a scene on or off by the current room mode.</summary>
public sealed class RoomTypeRegulator : Component
{
    public List<RegulatorContainer> regulators = [];

    /// <summary>When a container runs.</summary>
    public enum RegulateType
    {
        onCreate = 0,
        onStart = 1,
        loop = 2,
    }

    protected override void OnCreated() => Run(RegulateType.onCreate);

    protected override void OnStarted() => Run(RegulateType.onStart);

    protected override void OnUpdate() => Run(RegulateType.loop);

    private void Run(RegulateType moment)
    {
        foreach (var regulator in regulators)
        {
            if (regulator.regulateType == moment)
                regulator.onActivate.Invoke(regulator.roomType == MultiplierMainManager.CurrentMode);
        }
    }

    /// <summary>Is told whether its mode is the current one.</summary>
    public sealed class RegulatorContainer
    {
        public RoomType roomType;
        public RegulateType regulateType;
        public BoolEventGroup onActivate = new();
    }
}
