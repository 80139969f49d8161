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
        catch (Exception e) when (e is InvalidDataException or NotSupportedException or (IOException and not BadHttpRequestException))
        {
            throw RequestException.Bad("The form cannot be read.");
        }
    }
}
