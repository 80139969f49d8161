namespace GlobalEventSystem;

/// <summary>Lets a scene raise keys of the bus, with arguments taken from this object.</summary>
public sealed class ges_SceneController : Component
{
    /// <summary>The arguments of each key. Names are unique; a key without an entry is raised with none.</summary>
    public List<SendDataClass> Events = [];

    public SceneEvent OnEnableEvents = new();
    public SceneEvent OnDisableEvents = new();

    private Dictionary<string, SendDataClass> EventsDic = [];

    public void Call(string Key)
    {
        if (EventsDic.Count == 0)
            EventsDic = Events.ToDictionary(entry => entry.eventName);

        ges_Main.Call(Key, EventsDic.TryGetValue(Key, out var sent) ? [.. sent.Data.Select(Read)] : []);
    }

    public void Call(string Key, object[] p1) => ges_Main.Call(Key, p1);

    protected override void OnEnabled() => OnEnableEvents.Invoke();

    protected override void OnDisabled() => OnDisableEvents.Invoke();

    private object Read(SendDataClass.DataClass slot) => slot.Type switch
    {
        SendDataClass.DataClass.Types.RootPosition => Transform.Root.Position,
        SendDataClass.DataClass.Types.RootRotation => Transform.Root.Rotation,
        SendDataClass.DataClass.Types.RootTransform => Transform.Root,
        _ => Transform,
    };

    /// <summary>One key and what is sent with it.</summary>
    public sealed class SendDataClass
    {
        public string eventName = "";
        public List<DataClass> Data = [];

        /// <summary>One argument.</summary>
        public sealed class DataClass
        {
            public Types Type;

            public enum Types
            {
                ThisTrasnform,
                RootPosition,
                RootRotation,
                RootTransform,
            }
        }
    }
}
