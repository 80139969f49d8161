using CustomDebugger;
using Velk.Platform;

namespace AnalyticsStratum;

/// <summary>
/// The analytics queue. Any thread may add to it at any time; the component hands one item to the service in each interval.
/// </summary>
public sealed class am_Stratum : Component
{
    private const string Unnamed = "event";
    private const string ErrorKey = "error";

    private static readonly Lock Gate = new();
    private static readonly Queue<EventClass> Queue = [];
    private static readonly Queue<EventClass> SendedClasses = [];

    /// <summary>Seconds between two items.</summary>
    public float SendingTimer = 1f;

    public IAnalyticsService? Service;

    private float _SendingTimer;

    /// <summary>The kinds of queued item.</summary>
    public enum Types
    {
        Event,
        Error,
    }

    public bool Activated { get; private set; }

    /// <summary>The items that have not been sent yet, oldest first.</summary>
    public static IReadOnlyList<EventClass> Waiting
    {
        get
        {
            lock (Gate)
                return [.. Queue];
        }
    }

    public static void Event(string header, string? action, string? value)
    {
        if (action is null)
            Debugger.Error("<am_Stratum> [Event] An event needs an action.");
        else
            Enqueue(Types.Event, header, OrElse(action, Unnamed), OrElse(value, Unnamed));
    }

    /// <summary>Reports an error, unless the same report is still waiting.</summary>
    public static void Error(string? condition, string? error)
    {
        condition = OrElse(condition, "Unknown custom error");
        error = OrElse(error, "No Info");
        lock (Gate)
        {
            if (!Queue.Any(item => item.Type == Types.Error && item.Label == condition && item.EventDic[ErrorKey] == error))
                Enqueue(Types.Error, condition, ErrorKey, error);
        }
    }

    protected override void OnCreated()
    {
        _SendingTimer = SendingTimer;
        Service?.Activate(() =>
        {
            Activated = true;
            Event("Users", "Device", Device.Id);
        });
    }

    protected override void OnUpdate()
    {
        if (Service is not null && Activated && _SendingTimer <= 0f)
        {
            _SendingTimer = SendingTimer;
            SendOldest(Service);
        }
        _SendingTimer -= GameTime.Delta;
    }

    private static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static void Enqueue(Types type, string label, string key, string value)
    {
        lock (Gate)
        {
            var item = SendedClasses.TryDequeue(out var spent) ? spent : new EventClass();
            (item.Type, item.Label) = (type, label);
            item.EventDic.Clear();
            item.EventDic[key] = value;
            Queue.Enqueue(item);
        }
    }

    private static void SendOldest(IAnalyticsService service)
    {
        EventClass? item;
        lock (Gate)
        {
            if (!Queue.TryDequeue(out item))
                return;
        }

        if (item.Type == Types.Error)
            service.ReportError(item.Label, item.EventDic[ErrorKey]);
        else if (!string.IsNullOrEmpty(item.Label))
            service.ReportEvent(item.Label, item.EventDic);

        lock (Gate)
            SendedClasses.Enqueue(item);
    }

    /// <summary>One queued event or error report. It is reused once it has been sent.</summary>
    public sealed class EventClass
    {
        /// <summary>An event's header, or an error's condition.</summary>
        public string Label = "";

        public Types Type;
        public readonly Dictionary<string, string> EventDic = [];
    }
}
