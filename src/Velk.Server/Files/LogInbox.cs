/*
 * Receives a log as a multipart POST and stores it as a text file. The router limits the body's
 * size and calls ReceiveAsync, which reads the whole body into memory, has FindFile cut out the
 * wanted part, and passes it to Store. Store writes the file and prunes the folder under one lock,
 * so that uploads arriving together do not prune at the same time.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Velk.Server.Http;

namespace Velk.Server.Files;

/// <summary>Takes uploaded device logs and keeps the newest few, under names of its own choosing.</summary>
internal sealed class LogInbox(string directory, TimeProvider clock)
{
    public const int MaxLogs = 50;

    private const int MaxBodyBytes = 8 * 1024 * 1024;

    private readonly Lock gate = new();

    public void MapTo(Router router) => router.Post("/logcats/index.php", MaxBodyBytes, ReceiveAsync);

    private async Task<string> ReceiveAsync(HttpRequest request)
    {
        var boundary = request.GetTypedHeaders().ContentType?.Boundary.Value?.Trim('"');
        if (string.IsNullOrEmpty(boundary))
            throw RequestException.Bad("The body must be multipart.");

        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        Store(FindFile(body.ToArray(), boundary));
        return Replies.Ok;
    }

    // The game's first part has no headers, which a stock multipart reader does not accept.
    private static ReadOnlySpan<byte> FindFile(ReadOnlySpan<byte> body, string boundary)
    {
        var endOfHeaders = "\r\n\r\n"u8;
        foreach (var range in body.Split(Encoding.UTF8.GetBytes("\r\n--" + boundary).AsSpan()))
        {
            var part = body[range];
            var headersLength = part.IndexOf(endOfHeaders);
            // The last range ends with the body and not at a delimiter, so a part that was cut
            // short is refused.
            var isComplete = range.End.Value < body.Length;
            if (isComplete && headersLength >= 0 && part[..headersLength].IndexOf(" name=\"file\""u8) >= 0)
                return part[(headersLength + endOfHeaders.Length)..];
        }
        throw RequestException.Bad("The body has no part named 'file'.");
    }

    private void Store(ReadOnlySpan<byte> log)
    {
        lock (gate)
        {
            Directory.CreateDirectory(directory);
            // The UTC time leads the name, so ordinal order is age order; the GUID keeps apart
            // logs of the same millisecond.
            File.WriteAllBytes(Path.Combine(directory, $"{clock.GetUtcNow():yyyyMMdd-HHmmss-fff}-{Guid.NewGuid():N}.txt"), log);
            // Newest come first: with 51 files, Skip(50) leaves the oldest to be deleted.
            foreach (var old in Directory.GetFiles(directory, "*.txt").OrderDescending(StringComparer.Ordinal).Skip(MaxLogs))
                File.Delete(old);
        }
    }
}
