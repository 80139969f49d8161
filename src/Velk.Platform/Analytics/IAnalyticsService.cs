namespace Velk.Platform;

/// <summary>Takes the game's analytics events and error reports.</summary>
public interface IAnalyticsService
{
    /// <summary>Starts the service, which calls back on the main thread when it is ready for reports.</summary>
    void Activate(Action activated);

    void ReportEvent(string name, IReadOnlyDictionary<string, string> values);

    void ReportError(string condition, string text);
}
