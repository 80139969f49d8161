/*
 * Wraps the engine's JSON reader so that unsound text gives false instead of an exception, after a
 * report to the log and to analytics. The generic overload goes through the one that takes a Type,
 * where the reading and reporting happen.
 */
using System.Diagnostics.CodeAnalysis;
using AnalyticsStratum;
using CustomDebugger;
using Newtonsoft.Json;

namespace CommonClasses.Json;

/// <summary>Reads JSON that should be sound, and reports it to the log and to analytics when it is not.</summary>
public static class JsonManager
{
    public static string ToJson<T>(T data) => Velk.Engine.Json.Write(data);

    public static bool TryConvertFromJson<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        var isRead = TryConvertFromJson(json, typeof(T), out var read);
        value = isRead ? (T?)read : default;
        return isRead;
    }

    /// <summary>
    /// Exceptions that IsMistake does not accept pass on to the caller.
    /// </summary>
    public static bool TryConvertFromJson(string? json, Type type, [NotNullWhen(true)] out object? value)
    {
        try
        {
            // A null result, as from the text "null", is thrown to share the path of a parse
            // failure.
            value = Velk.Engine.Json.Read(json ?? "", type)
                ?? throw new JsonSerializationException("The text holds no value.");
            return true;
        }
        catch (Exception failure) when (Velk.Engine.Json.IsMistake(failure))
        {
            var report = $"{failure.Message}\n{failure.StackTrace}";
            Debugger.Error(report);
            am_Stratum.Error("[JsonManager]<TryConvertJsonToObject>", $"{json}\n{report}");
            value = null;
            return false;
        }
    }
}
