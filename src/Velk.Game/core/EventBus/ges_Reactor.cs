using CustomDebugger;

namespace GlobalEventSystem;

/// <summary>Lets a scene react to keys of the bus: <c>reactor.On("FinishTrigger").Wire(door, static d => d.Open())</c>.</summary>
public sealed class ges_Reactor : Component
{
    public List<ActionClass> Actions = [];

    // A setting, so that the copy of a reactor that already runs reacts too.
    [Authored]
    private readonly Dictionary<string, ActionClass> ActionsDic = [];

    /// <summary>
    /// The event of the reaction to a key, which is added if there is none yet. For use while the scene is built.
    /// </summary>
    public PEvent On(string key, float delay = 0f)
    {
        var reaction = Actions.Find(each => each.name == key);
        if (reaction is null)
            Actions.Add(reaction = new ActionClass { name = key, Delay = delay });

        return reaction.Actions;
    }

    public void CallActions(object[] o, string k)
    {
        if (!ActionsDic.TryGetValue(k, out var reaction))
            return;

        if (reaction.Delay > 0f)
            StartRoutine(RunLater(reaction, o, k));
        else
            reaction.Run(o, k);
    }

    protected override void OnCreated()
    {
        foreach (var reaction in Actions)
        {
            if (!ActionsDic.TryAdd(reaction.name, reaction))
                Debugger.Warning($"<ges_Reactor> [Start] Action with name {reaction.name} already contains");
        }

        Actions.Clear();
        foreach (var key in ActionsDic.Keys)
            ges_Main.AddListener(key, CallActions);
    }

    private static IEnumerable<Wait> RunLater(ActionClass reaction, object[] arguments, string key)
    {
        yield return Wait.Seconds(reaction.Delay);
        reaction.Run(arguments, key);
    }

    /// <summary>The reaction to one key.</summary>
    public sealed class ActionClass
    {
        public string name = "";

        /// <summary>Raised in order, before <see cref="Actions"/>.</summary>
        public List<PEvent> ActionsQueue = [];

        public PEvent Actions = new();

        /// <summary>In seconds.</summary>
        public float Delay;

        internal void Run(object[] arguments, string key)
        {
            foreach (var queued in ActionsQueue)
                queued.Invoke(arguments, key);

            Actions.Invoke(arguments, key);
        }
    }
}
