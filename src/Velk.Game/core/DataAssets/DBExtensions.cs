using CommonClasses.Json;
using Velk.Game;

namespace DataBaseSystem;

/// <summary>Reads the backend's versions of data assets.</summary>
public static class DBExtensions
{
    /// <summary>The payload of one type in a reply, whose lines read "Type:anything~payload" after the leading mark.</summary>
    public static string ParseData(string data, string type)
    {
        if (data.Length == 0 || type.Length == 0)
            return "";

        var lines = data[1..].Split('\n').Where(line => line.StartsWith(type + ":", StringComparison.Ordinal));
        return string.Concat(lines.Select(line => line.Split('~').ElementAtOrDefault(1)));
    }

    /// <summary>Keeps the data for the type's first use. It is too late for a type that is in use already.</summary>
    public static void TryRegisterStorageData(string data, Type type)
    {
        if (JsonManager.TryConvertFromJson(data, type, out var remote))
            SortedScriptable.RegisterStorage(remote, type, isDirty: true, replaceIfExist: false);
    }
}
