using System.Diagnostics.CodeAnalysis;
using CommonClasses.Json;

namespace HttpNetworking;

/// <summary>The conventions that all readers of backend replies share.</summary>
public static class BackendReply
{
    /// <summary>Whether the reply is the backend's error answer, as opposed to a failed request.</summary>
    public static bool IsError(string reply) => reply.Contains("error code");

    public static bool IsOk([NotNullWhen(true)] string? reply) => reply is [_, 'o', 'k'];

    /// <summary>Reads a JSON reply, which may start with a byte-order mark. An unreadable one is logged.</summary>
    public static bool TryRead<T>(string reply, [NotNullWhen(true)] out T? value) where T : class
    {
        var json = reply is [not '{', ..] ? reply[1..] : reply;
        return JsonManager.TryConvertFromJson(json, out value) && value is not null;
    }
}
