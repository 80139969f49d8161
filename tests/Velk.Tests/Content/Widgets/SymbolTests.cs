using System.Text.Json;
using System.Text.RegularExpressions;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Widgets;

/// <summary>The symbol set holds only what the game shows: each file is a member of <see cref="Icon"/> or a sprite named by its
/// code or tables, and the game's code, not only the kit's showcase, draws every member.</summary>
public sealed class SymbolTests
{
    [Fact]
    public void EverySymbolIsShownBySomeScreen()
    {
        var root = RepositoryFolder();
        var content = Path.Combine(root, "src", "Velk.Content");
        var (showcase, lookup) = (Path.Combine(content, "Showcase"), Path.Combine(content, "Widgets", "Icons.cs"));
        var code = string.Join('\n', Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(showcase, StringComparison.Ordinal) && path != lookup)
            .Concat(Directory.EnumerateFiles(Path.Combine(content, "data"), "*.json", SearchOption.AllDirectories))
            .Select(File.ReadAllText));
        var members = Enum.GetValues<Icon>().ToDictionary(icon => JsonNamingPolicy.SnakeCaseLower.ConvertName(icon.ToString()));

        var unused = Directory.EnumerateFiles(Path.Combine(content, "icons", "ui"), "*.svg")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => members.TryGetValue(name!, out var icon)
                ? !Regex.IsMatch(code, $@"\bIcon\.{icon}\b")
                : !code.Contains($"\"{name}\"", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(unused.Count == 0, $"Shown nowhere: {string.Join(", ", unused)}");
    }

    private static string RepositoryFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velk.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No Velk.slnx above {AppContext.BaseDirectory}");
    }
}
