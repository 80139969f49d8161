using System.Net;
using System.Text;

namespace Velk.Engine;

/// <summary>
/// One HTTP request, sent in the background: set it up, <see cref="Send"/> it, and poll <see cref="IsDone"/> each frame.
/// A failure never throws; it ends the call with an <see cref="Error"/>.
/// </summary>
public sealed class HttpCall : IDisposable
{
    private const int MaxReplyBytes = 64 * 1024 * 1024;
    private const int ChunkBytes = 16 * 1024;

    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private readonly HttpMethod method;
    private readonly string url;
    private readonly HttpContent? body;
    private readonly Dictionary<string, string> headers = [];
    private readonly CancellationTokenSource abort = new();
    private volatile bool isDone;
    private volatile float progress;
    private IDisposable? paceHold;
    private string? text;

    private HttpCall(HttpMethod method, string url, HttpContent? body)
    {
        this.method = method;
        this.url = url;
        this.body = body;
    }

    /// <summary>Real time after which the call fails by itself. There is no limit by default.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>Once true, the outcome can be read and no longer changes.</summary>
    public bool IsDone => isDone;

    /// <summary>The share of the reply that has arrived, from 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>Null for a reply with a success status; else what went wrong.</summary>
    public string? Error { get; private set; }

    /// <summary>Null when no reply came.</summary>
    public HttpStatusCode? Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply as UTF-8, with its byte-order mark if it has one.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes) : "";

    public static HttpCall Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpCall Post(string url, HttpContent body) => new(HttpMethod.Post, url, body);

    /// <summary>A POST of a multipart form with one text field.</summary>
    public static HttpCall PostForm(string url, string field, string value) =>
        Post(url, new MultipartFormDataContent { { new StringContent(value), field } });

    /// <returns>False when the value holds characters that a header cannot carry.</returns>
    public bool TrySetHeader(string name, string value)
    {
        if (value.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            return false;

        headers[name] = value;
        return true;
    }

    public HttpCall Send()
    {
        // Time-outs count game time, so a headless game must not run ahead of the network.
        paceHold = Pace.HoldToRealTime();
        GameLoop.Quitting += Abort;
        Task.Run(async () =>
        {
            Error = await TryExchangeAsync();
            isDone = true;
            paceHold.Dispose();
            GameLoop.Quitting -= Abort;
        });
        return this;
    }

    /// <summary>Gives the call up, unless it is done. It then ends with an error shortly after.</summary>
    public void Abort()
    {
        abort.Cancel();
        paceHold?.Dispose();
    }

    public void Dispose() => Abort();

    private async Task<string?> TryExchangeAsync()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        if (Timeout is { } limit)
            stop.CancelAfter(limit);

        try
        {
            return await ExchangeAsync(stop.Token);
        }
        catch (OperationCanceledException)
        {
            return abort.IsCancellationRequested ? "Request aborted" : "Request timeout";
        }
        catch (Exception e)
        {
            // A bad address, a refused connection and a broken reply all throw differently, and all mean the same here.
            return e.Message;
        }
    }

    private async Task<string?> ExchangeAsync(CancellationToken stop)
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        Status = response.StatusCode;
        Bytes = await ReadAsync(response.Content, stop);
        progress = 1f;
        return response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
    }

    private async Task<byte[]> ReadAsync(HttpContent content, CancellationToken stop)
    {
        await using var stream = await content.ReadAsStreamAsync(stop);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, stop) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (received.Length > MaxReplyBytes)
                throw new HttpRequestException("The reply is too large.");
            if (content.Headers.ContentLength is { } total)
                progress = (float)received.Length / total;
        }
        return received.ToArray();
    }
}
