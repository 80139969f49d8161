/*
 * Sends backend requests in the order they were queued, one in flight at a time. Request stores an
 * entry, and OnUpdate takes the oldest once IsDirty is false. SendRequest then picks a GET or a
 * POST by the configured method, and both end in Exchange, which waits for the call and passes the
 * outcome to Succeed or Fail. Probe and SendApart bypass the queue and leave IsDirty alone, so
 * they can overlap a queued request.
 */
using AnalyticsStratum;
using CustomDebugger;
using HttpNetworking.RequestClasses;
using static HttpNetworking.hnet_Main;
using static HttpNetworking.hnet_Parameters;

namespace HttpNetworking;

/// <summary>Holds the queue of backend requests and sends them, strictly one after the other.</summary>
public sealed class hnet_Worker : Component
{
    private const string TimeoutError = "Request timeout";

    private static string? Agent;

    private readonly Queue<QueueClass> Queue = [];
    /// <summary>
    /// Spent entries for Request to reuse; SendRequest empties them before they come here.
    /// </summary>
    private readonly Queue<QueueClass> QueueClassStorage = [];

    /// <summary>True while a queued request is in flight.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Calls made through SendApart do not count.
    /// </summary>
    public bool IsIdle => !IsDirty && Queue.Count == 0;

    public void Request(RequestTypes type, ResponseDelegate? del, object? argument)
    {
        var isReused = QueueClassStorage.TryDequeue(out var entry);
        entry ??= new QueueClass();
        (entry.RequestType, entry.Del, entry.Object) = (type, del, argument);
        Queue.Enqueue(entry);
        Debugger.Log($"<hnet_Worker> [Request] Type {type} add to queue as {(isReused ? "old" : "new")} class");
    }

    /// <summary>
    /// The call skips Configure, so neither the configured time-out nor the agent header is applied
    /// to it.
    /// </summary>
    internal void Probe(Action<bool> action) =>
        SendApart(HttpCall.Get(ParametersAsset.ApiUrl), call => action(call.Error is null));

    /// <summary>Sends a call beside the queue and hands it back when it is done.</summary>
    internal void SendApart(HttpCall call, Action<HttpCall> finished)
    {
        StartRoutine(Routine());

        IEnumerable<Wait> Routine()
        {
            using (call.Send())
            {
                while (!call.IsDone)
                    yield return Wait.Frame;
                // Runs inside the using block, so the callback must read what it needs from the
                // call before returning.
                finished(call);
            }
        }
    }

    /// <summary>Prepares a POST of the record, with the time-out and headers of every backend request.</summary>
    internal static HttpCall PreparePost(RequestClass request, RequestRecord record)
    {
        var json = Json.Write(record);
        // The push token is part of the JSON, so that record's body is kept out of the log.
        var shown = record is SendPushToken ? "(not logged)" : json;
        Debugger.Log($"<hnet_Worker> [SendRequest] Sending Post Type {request.RequestType}: {shown}");

        var call = Configure(HttpCall.PostForm(ParametersAsset.ApiUrl + request.RequestPath, "s", json));
        // Without a key, as in GetSettings, the request goes out with no Authorization header.
        if (record.Key is { } key)
            call.TrySetHeader("Authorization", "Bearer " + key);
        return call;
    }

    protected override void OnUpdate()
    {
        if (!IsDirty && Queue.TryDequeue(out var entry))
            SendRequest(entry);
    }

    private void SendRequest(QueueClass entry)
    {
        // Copied out first, because the entry is cleared and may be refilled by the next Request.
        var (type, del, argument) = (entry.RequestType, entry.Del, entry.Object);
        Debugger.Log($"<hnet_Worker> [SendRequest] start request sending Type : {type}");
        (entry.Del, entry.Object) = (null, null);
        QueueClassStorage.Enqueue(entry);

        var request = ParametersAsset.Find(type);
        if (request?.RequestMethod == RequestMethods.Get)
        {
            StartRoutine(GetRequester(request, del));
        }
        else if (request is not null && RequestRecord.For(type) is { } record)
        {
            /// <summary>
            /// The record is filled at sending, not at queueing, so it carries the account and key
            /// of this moment. A missing argument becomes an empty text, with which GetScriptables
            /// keeps its "all".
            /// </summary>
            record.Builder(argument ?? "");
            StartRoutine(PostRequester(request, record, del));
        }
        else
        {
            // Reached when the type is not configured, or is a POST without a record, such as
            // GetTime. IsDirty stays false, so the next update moves on to the following entry.
            var error = $"<hnet_Worker> [Post] Can't Find Request Info For Type {type}";
            Debugger.Error(error);
            am_Stratum.Error(error, "");
        }
    }

    private IEnumerable<Wait> PostRequester(RequestClass request, RequestRecord record, ResponseDelegate? del) =>
        Exchange(request.RequestType, PreparePost(request, record), del);

    private IEnumerable<Wait> GetRequester(RequestClass request, ResponseDelegate? del)
    {
        Debugger.Log($"<hnet_Worker> [SendRequest] Sending Get Type {request.RequestType}");
        return Exchange(request.RequestType, Configure(HttpCall.Get(ParametersAsset.ApiUrl + request.RequestPath)), del);
    }

    /// <summary>
    /// An iterator: nothing in it, IsDirty included, runs until the routine is first stepped.
    /// </summary>
    private IEnumerable<Wait> Exchange(RequestTypes type, HttpCall call, ResponseDelegate? del)
    {
        IsDirty = true;
        yield return Wait.EndOfFrame;

        using (call.Send())
        {
            var timeOut = ParametersAsset.TimeOut;
            var elapsed = 0f;
            while (!call.IsDone && elapsed <= timeOut)
            {
                yield return Wait.Frame;
                elapsed += GameTime.Delta;
            }

            // Lowered before the callback, which therefore sees IsIdle as true if nothing else is
            // queued.
            IsDirty = false;
            if (!call.IsDone)
            {
                Debugger.Error($"isDone Waiting For Request {type} Aborted After {elapsed}");
                Fail(type, TimeoutError, del);
            }
            else if (call.Error is { } error)
            {
                Fail(type, error, del);
            }
            else
            {
                Succeed(type, call.Text, del);
            }
        }
    }

    /// <summary>
    /// A time-out and a failed call both reach the caller as null; only the log and the analytics
    /// event carry the reason.
    /// </summary>
    private static void Fail(RequestTypes type, string error, ResponseDelegate? del)
    {
        Debugger.Error($"Request Type {type} Error: {error}");
        del?.Invoke(null);
        am_Stratum.Event("HTTP", "Errors", error);
    }

    private static void Succeed(RequestTypes type, string reply, ResponseDelegate? del)
    {
        if (BackendReply.IsError(reply))
            Debugger.Error($"<hnet_Worker> [PostRequester] Request Error Type {type}: {reply}");
        else
            Debugger.Log($"<hnet_Worker> [PostRequester] Get Response Type {type}: {reply}");
        // An error answer from the backend is still passed on as text, so callers must tell it
        // apart themselves, for example with BackendReply.IsError.
        del?.Invoke(reply);
    }

    private static HttpCall Configure(HttpCall call)
    {
        var parameters = ParametersAsset;
        // Cut to whole seconds, so 10.9 gives 10; below 1 the cut would give zero, so the call's
        // own time-out is left alone.
        if (parameters.TimeOut >= 1f)
            call.Timeout = TimeSpan.FromSeconds((int)parameters.TimeOut);

        // Built once and shared, so later changes to AgentName have no effect.
        Agent ??= $"{parameters.AgentName}/{Device.AppVersion} ({Device.OperatingSystem}; {Device.Type}; {Device.Model})";
        // If the full text is refused as a header value, a shorter one without the device details
        // is tried.
        if (!call.TrySetHeader("User-Agent", Agent))
            call.TrySetHeader("User-Agent", "tarnelclient/" + Device.AppVersion);
        return call;
    }

    private sealed class QueueClass
    {
        public RequestTypes RequestType;
        public ResponseDelegate? Del;
        public object? Object;
    }
}
