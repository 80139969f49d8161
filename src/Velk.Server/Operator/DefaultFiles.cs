using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velk.Server.Operator;

/// <summary>
/// The files that a data folder starts with, built into the server. A date in them is written as a number of days after the
/// day on which the folder is made, "{day+7}", so that the events that a new server announces run for days from then.
/// </summary>
internal static partial class DefaultFiles
{
    private const string Prefix = "defaults/";

    /// <summary>How the game writes dates, in its culture "en-US".</summary>
    private const string DateFormat = "M/d/yyyy h:mm:ss tt";

    public static void CopyMissingTo(string dataDirectory, DateTime today)
    {
        foreach (var resource in typeof(DefaultFiles).Assembly.GetManifestResourceNames())
        {
            var name = resource[Prefix.Length..];
            var path = Path.GetFullPath(Path.Combine(dataDirectory, name));
            if (File.Exists(path))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var source = Open(name, today);
            using var target = File.Create(path);
            source.CopyTo(target);
        }
    }

    public static Stream Open(string name, DateTime today)
    {
        var stream = typeof(DefaultFiles).Assembly.GetManifestResourceStream(Prefix + name)!;
        if (!name.EndsWith(".json", StringComparison.Ordinal))
            return stream;

        using var reader = new StreamReader(stream, Encoding.UTF8);
        var text = DayAfter().Replace(reader.ReadToEnd(), day =>
            today.Date.AddDays(int.Parse(day.Groups[1].ValueSpan, CultureInfo.InvariantCulture)).ToString(DateFormat, CultureInfo.InvariantCulture));
        return new MemoryStream(Encoding.UTF8.GetBytes(text));
    }

    [GeneratedRegex(@"\{day\+(\d{1,4})\}")]
    private static partial Regex DayAfter();
}
