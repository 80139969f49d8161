using System.Collections.Concurrent;
using System.Net;
using HttpNetworking;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;
using Velk.Server.Http;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests;

/// <summary>A game whose backend is a script: it notes each request that comes over HTTP, and answers as the test says.</summary>
public abstract class BackendTest : GameTest
{
    /// <summary>As a reply: the backend never answers.</summary>
    protected const string Silence = "(silence)";

    private readonly HttpHost host;
    private readonly ConcurrentQueue<SeenRequest> seen = [];
    private readonly ConcurrentDictionary<RequestTypes, Func<SeenRequest, string?>> replies = [];

    protected BackendTest()
    {
        var router = new Router(_ => { });
        foreach (var request in hnet_Main.ParametersAsset.RequestsList.Where(r => r.RequestMethod == RequestMethods.Post))
            router.Post(request.RequestPath, int.MaxValue, http => AnswerAsync(request.RequestType, http));

        host = HttpHost.Start(IPAddress.Loopback, 0, router);
        hnet_Main.ParametersAsset.ApiUrl = $"http://127.0.0.1:{host.Port}";
    }

    protected IReadOnlyList<SeenRequest> Requests => [.. seen];

    public override void Dispose()
    {
        base.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs until every queued request has been answered.</summary>
    protected static void Settle()
    {
        Step();
        StepUntil(() => hnet_Main.Worker.IsIdle);
    }

    /// <summary>Sets the reply to a type of request, which is "ok" at first. Null stands for an HTTP error.</summary>
    protected void Reply(RequestTypes type, string? text) => replies[type] = _ => text;

    /// <summary>Sets the reply to a type of request by what the request asks.</summary>
    protected void ReplyBy(RequestTypes type, Func<SeenRequest, string?> answer) => replies[type] = answer;

    protected List<SeenRequest> Seen(RequestTypes type) => [.. seen.Where(request => request.Type == type)];

    private async Task<string> AnswerAsync(RequestTypes type, HttpRequest http)
    {
        var form = await http.ReadFormAsync();
        var request = new SeenRequest(type, form["s"].ToString(), http.Headers.Authorization.ToString(), http.Headers.UserAgent.ToString());
        seen.Enqueue(request);
        var reply = (replies.TryGetValue(type, out var answer) ? answer(request) : "ok") ?? throw RequestException.Bad("Refused by the test.");
        if (reply == Silence)
            await Task.Delay(Timeout.Infinite, http.HttpContext.RequestAborted);
        return reply;
    }

    /// <summary>A request as the backend got it.</summary>
    protected sealed record SeenRequest(RequestTypes Type, string Body, string Authorization, string Agent)
    {
        public string? this[string field] => (string?)JObject.Parse(Body)[field];
    }
}
