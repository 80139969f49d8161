using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Velk.Server.Http;

/// <summary>The forms of reply that the game's readers expect.</summary>
internal static class Replies
{
    public const string Ok = "ok";

    /// <summary>The game takes a reply with this phrase anywhere in it for an error.</summary>
    public const string ErrorPhrase = "error code";

    private const string EscapedErrorPhrase = @"error\u0020code";
    private const char PostMark = '\uFEFF';

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes one line of JSON that cannot be mistaken for an error, whatever its strings hold.</summary>
    public static string Json(JsonNode value) => value.ToJsonString(Compact).Replace(ErrorPhrase, EscapedErrorPhrase);

    public static string Error(int code, string message) => $"{ErrorPhrase} {code}: {message}";

    public static Task WriteAsync(HttpContext context, string text)
    {
        // The game drops the first character of a POST's reply unseen.
        var body = Encoding.UTF8.GetBytes(HttpMethods.IsPost(context.Request.Method) ? PostMark + text : text);
        context.Response.ContentType = "text/plain; charset=utf-8";
        context.Response.ContentLength = body.Length;
        return context.Response.Body.WriteAsync(body).AsTask();
    }

    public static Task WriteErrorAsync(HttpContext context, int status, string message)
    {
        context.Response.StatusCode = status;
        return WriteAsync(context, Error(status, message));
    }
}
