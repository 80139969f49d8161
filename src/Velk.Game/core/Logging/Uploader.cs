using System.Net.Http.Headers;
using System.Text;

namespace CustomDebugger;

/// <summary>Uploads a captured log in the background, and logs the answer.</summary>
public sealed class Uploader : Component
{
    public const string EndpointPath = "/logcats/index.php";

    private const string BoundaryDashes = "---------------------------";

    /// <summary>The address of the log collection endpoint.</summary>
    public string url = "";

    public void Upload(string filePath)
    {
        var boundary = $"{BoundaryDashes}{WallClock.Now.Ticks:x}";
        var body = new ByteArrayContent(Describe(filePath, boundary));
        body.Headers.ContentType = MediaTypeHeaderValue.Parse($"multipart/form-data; boundary={boundary}");
        StartRoutine(Report(HttpCall.Post(url, body).Send()));
    }

    protected override void OnStarted() => LogcatCapture.uploader = this;

    /// <summary>Written by hand, because the endpoint expects a first part without headers.</summary>
    private static byte[] Describe(string filePath, string boundary)
    {
        var separator = $"\r\n--{boundary}\r\n";
        var head = separator + filePath + separator
            + $"Content-Disposition: form-data; name=\"file\"; filename=\"{Path.GetFileName(filePath)}\"\r\n"
            + $"Content-Type: {Path.GetExtension(filePath)}\r\n\r\n";
        var tail = $"\r\n--{boundary}--\r\n";
        return [.. Encoding.UTF8.GetBytes(head), .. File.ReadAllBytes(filePath), .. Encoding.UTF8.GetBytes(tail)];
    }

    private static IEnumerable<Wait> Report(HttpCall call)
    {
        yield return Wait.Until(() => call.IsDone);
        DeviceLog.Info(call.Error ?? call.Text);
    }
}
