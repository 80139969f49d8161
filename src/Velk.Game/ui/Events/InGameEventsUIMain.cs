using Velk.Game;

namespace InGameEventsSystem;

/// <summary>The list of running events, in table order, with the time each has left.</summary>
public sealed class InGameEventsUIMain : SectionFilterManager
{
    /// <summary>Runs at start instead of filling the list, when no event runs.</summary>
    public SceneEvent onDisable = new();

    /// <summary>Every section lists the same events: those that run, whether granted or shown already.</summary>
    public override List<object?> GetSectionItems(string sectionID) =>
        [.. InGameEventsStorage.Events.Where(gameEvent => gameEvent.State != EventState.NonAvailable)];

    protected override void OnStarted()
    {
        if (InGameEventsStorage.DataAvailable)
            base.OnStarted();
        else
            onDisable.Invoke();
    }
}
