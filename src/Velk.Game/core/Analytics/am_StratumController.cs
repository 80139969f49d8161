namespace AnalyticsStratum;

/// <summary>Lets a scene send an analytics event, written "header" or "header/action".</summary>
public sealed class am_StratumController : Component
{
    public void Event(string eventData)
    {
        var parts = eventData.Split('/');
        if (parts.Length <= 2)
            am_Stratum.Event(parts[0], parts.ElementAtOrDefault(1) ?? "event", "event");
    }
}
