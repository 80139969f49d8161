using Newtonsoft.Json;

namespace Velk.Engine;

/// <summary>The files that ship beside the game: tables, maps and icons. Paths are relative and use "/".</summary>
public static class ContentFiles
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The paths of the files in a folder and its sub-folders, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    /// <summary>Reads a table strictly: a mistake, such as an unknown key, is reported with the file and the entry.</summary>
    public static T ReadJson<T>(string path) => ParseJson<T>(path, ReadText(path));

    /// <summary>Like <see cref="ReadJson{T}"/>, for a file whose text is at hand.</summary>
    public static T ParseJson<T>(string path, string text)
    {
        try
        {
            return Json.ReadStrict<T>(text) ?? throw new JsonSerializationException("The file is empty.");
        }
        catch (Exception mistake) when (Json.IsMistake(mistake))
        {
            throw new InvalidDataException($"{path}: {mistake.Message}", mistake);
        }
    }
}
