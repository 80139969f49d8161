using Microsoft.AspNetCore.Http;

namespace Velk.Server.Http;

/// <summary>Reads the form of a POST, multipart or URL-encoded.</summary>
internal static class Forms
{
    public static async Task<IFormCollection> ReadAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
            throw RequestException.Bad("The body must be a form.");

        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception e) when (IsMalformed(e))
        {
            throw RequestException.Bad("The form cannot be read.");
        }
    }

    // The excepted one has a status of its own, such as that for an oversized body.
    private static bool IsMalformed(Exception e) =>
        e is (InvalidDataException or NotSupportedException or IOException) and not BadHttpRequestException;
}
