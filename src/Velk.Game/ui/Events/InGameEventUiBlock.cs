using Helpers;
using Velk.Game;

namespace InGameEventsSystem;

/// <summary>One running event of the list: its name, its time left, and a button that shows it again.</summary>
public sealed class InGameEventUiBlock : SectionBlock
{
    public Label? timer;
    public InGameEvent? m_eventInfo;

    private long shownSeconds = -1;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        m_eventInfo = info as InGameEvent;
    }

    /// <summary>An event that began while the menu was open is granted before it is shown, so its gift is not lost.</summary>
    public void DisplayEvent()
    {
        if (m_eventInfo is null)
            return;

        if (m_eventInfo.State == EventState.Available)
            InGameEventsMain.ParseEventAction(m_eventInfo);
        InGameEventsMain.DisplayEvent(m_eventInfo);
    }

    protected override void OnUpdate()
    {
        if (m_eventInfo is null || timer is null)
            return;

        // The text changes once a second, so it is made once a second.
        var left = m_eventInfo.TimeLeft;
        var seconds = (long)left.TotalSeconds;
        if (seconds != shownSeconds)
            (timer.Text, shownSeconds) = (ServerTimePinger.GenerateDisplayTime(left), seconds);
    }
}
