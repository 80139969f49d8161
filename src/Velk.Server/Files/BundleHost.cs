/*
 * Streams files from one folder in answer to GET requests: the router calls SendFileAsync, which
 * splits the rest of the path into names and refuses the request unless they are plain and lead to
 * a file.
 */
using Microsoft.AspNetCore.Http;
using Velk.Server.Http;

namespace Velk.Server.Files;

/// <summary>Serves the bundles and their version list from one folder, and nothing outside it.</summary>
internal sealed class BundleHost(string directory)
{
    private const string Container = "/nightflock";

    public void MapTo(Router router) => router.GetUnder(Container, SendFileAsync);

    private async Task SendFileAsync(HttpContext context)
    {
        var names = context.Request.Path.Value![Container.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries);
        var path = Path.Combine([directory, .. names]);
        // With no names left, the path is the folder itself, for which File.Exists is false.
        if (!names.All(IsPlainName) || !File.Exists(path))
            throw RequestException.NotFound("There is no such file.");

        await using var file = File.OpenRead(path);
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = file.Length;
        await file.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    /// <summary>
    /// Refusing a leading dot rules out "..", and name[0] exists because the caller's split drops
    /// empty entries.
    /// </summary>
    private static bool IsPlainName(string name) =>
        name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
}
