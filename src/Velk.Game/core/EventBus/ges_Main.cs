using CustomDebugger;

namespace GlobalEventSystem;

/// <summary>
/// Notices by key between components that do not know each other. Keys last for the whole process, and listeners on
/// destroyed components are skipped. Main thread only.
/// </summary>
public static class ges_Main
{
    private static readonly Dictionary<string, PEvent> PEventList = [];

    public static void AddListener(string Key, Action<object[], string> handler)
    {
        if (!PEventList.TryGetValue(Key, out var keyEvent))
            PEventList[Key] = keyEvent = new PEvent();

        keyEvent.AddListener(handler);
    }

    /// <summary>Removes every registration of the handler.</summary>
    public static void RemoveListener(string Key, Action<object[], string> handler) =>
        PEventList.GetValueOrDefault(Key)?.RemoveListener(handler);

    public static void Call(string Key, params object[] p1)
    {
        if (PEventList.TryGetValue(Key, out var keyEvent))
            keyEvent.Invoke(p1, Key);
        else
            Debugger.Warning($"<ges_Main> [Call] Event with key {Key} not contains");
    }
}
