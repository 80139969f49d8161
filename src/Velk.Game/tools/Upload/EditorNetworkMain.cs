using CustomDebugger;

namespace Utility.EditorNetworking;

/// <summary>
/// Fetches texts from the backend's content-data service, and uploads them in chunks. An answer comes on whatever thread
/// finishes the task; a network failure ends the task with its error, and nobody is answered.
/// </summary>
public static class EditorNetworkMain
{
    private const int ChunkLength = 1000;

    private static readonly HttpClient client = new();

    /// <summary>The backend that holds the content data.</summary>
    public static Uri DataHost { get; set; } = new("http://127.0.0.1/");

    public static string defaultGetUrl => new Uri(DataHost, "/server/content_data/geter").AbsoluteUri;

    public static string defaultPostUrl => new Uri(DataHost, "/server/content_data/saver").AbsoluteUri;

    /// <summary>Downloads. The key is not sent: the address must name it.</summary>
    public static async Task SendRequest(string key, Action<bool, string> responseAction, string url)
    {
        Debugger.Log($"<EditorNetworkMain> (SendGetRequest), Url:{url}");
        using var response = await client.GetAsync(url);

        // Decoded by hand, so that a text that begins with U+FEFF comes back whole.
        var body = System.Text.Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
        responseAction(Succeeded(response), response.IsSuccessStatusCode ? body : response.StatusCode.ToString());
        Debugger.Log($"<EditorNetworkMain> (SendGetRequestFinished), Url:{url}");
    }

    /// <summary>Uploads every chunk in turn, also after one has failed, and answers whether all succeeded.</summary>
    public static async Task SendRequest(string key, string data, Action<bool, string> responseAction, string url)
    {
        Debugger.Log($"<EditorNetworkMain> (SendRequest) data: {data}, Url:{url}");
        var group = new SendingGroup(key, data);
        var allSucceeded = true;
        foreach (var (index, chunk) in group.data.Index())
        {
            using var form = new FormUrlEncodedContent([new($"{group.id}:{index}", chunk)]);
            using var response = await client.PostAsync(url, form);
            allSucceeded &= Succeeded(response);
        }

        Debugger.Log($"<EditorNetworkMain> (RequestFinished) data: {data}, Url: {url}");
        responseAction(allSucceeded, "");
    }

    /// <summary>Cuts a text into chunks of that length, or of one less where a cut would part a surrogate pair.</summary>
    public static List<string> split_string(string str, int interval)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(interval, 2);
        List<string> chunks = [];
        var start = 0;
        while (start < str.Length - interval)
        {
            var length = char.IsSurrogatePair(str, start + interval - 1) ? interval - 1 : interval;
            chunks.Add(str.Substring(start, length));
            start += length;
        }

        return [.. chunks, str[start..]];
    }

    private static bool Succeeded(HttpResponseMessage response)
    {
        if (!response.IsSuccessStatusCode)
            Debugger.Error(response.StatusCode.ToString());

        return response.IsSuccessStatusCode;
    }

    /// <summary>An upload: its key, and its text in chunks.</summary>
    public sealed class SendingGroup(string Id, string Data)
    {
        public string id = Id;
        public List<string> data = split_string(Data, ChunkLength);
    }
}
