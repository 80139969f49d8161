using System.Reflection;
using System.Xml.Linq;

namespace Velk.Tests;

/// <summary>
/// References point one way, Desktop -> Content -> Game -> Platform, Rooms -> Engine, with the server beside the game on
/// the protocol alone, and only the desktop project touches the window, the GPU and the sound device.
/// </summary>
public sealed class ArchitectureTests
{
    /// <summary>The projects that each project names in its project file.</summary>
    private static readonly Dictionary<string, string[]> Below = new()
    {
        ["Velk.Engine"] = [],
        ["Velk.Rooms"] = ["Velk.Engine"],
        ["Velk.Platform"] = ["Velk.Engine"],
        ["Velk.Game"] = ["Velk.Platform", "Velk.Rooms"],
        ["Velk.Content"] = ["Velk.Game"],
        ["Velk.Server"] = ["Velk.Rooms"],
        ["Velk.Desktop"] = ["Velk.Content", "Velk.Server"],
    };

    /// <summary>What the names of the packages and assemblies of the window, the GPU and the sound device hold.</summary>
    private static readonly string[] DeviceNames = ["Silk.NET", "SDL", "Raylib", "OpenGL"];

    public static TheoryData<string> Projects => [.. Below.Keys];

    [Fact]
    public void EveryProjectHasItsPlaceInTheOrder()
    {
        var projects = Directory.GetDirectories(SourceFolder()).Select(Path.GetFileName);
        Assert.Equal(Below.Keys.Order(), projects.Order());
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void AProjectFileNamesTheProjectsBelowItAndOnlyTheDesktopNamesTheDevices(string project)
    {
        var file = XDocument.Load(Path.Combine(SourceFolder(), project, $"{project}.csproj"));
        var projects = file.Descendants("ProjectReference").Select(reference => Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value));
        var packages = file.Descendants("PackageReference").Select(reference => reference.Attribute("Include")!.Value);

        Assert.Equal(Below[project].Order(), projects.Order());
        var devices = packages.Where(IsDevice);
        Assert.True(project == "Velk.Desktop" || !devices.Any(), $"{project} uses {string.Join(", ", devices)}");
    }

    [Theory]
    [InlineData("Velk.Engine")]
    [InlineData("Velk.Rooms", "Velk.Engine")]
    [InlineData("Velk.Platform", "Velk.Engine")]
    [InlineData("Velk.Server", "Velk.Rooms")]
    [InlineData("Velk.Game", "Velk.Engine", "Velk.Rooms", "Velk.Platform")]
    [InlineData("Velk.Content", "Velk.Engine", "Velk.Rooms", "Velk.Platform", "Velk.Game")]
    public void AProjectsCodeUsesOnlyThoseBelowItAndNeverTheWindow(string project, params string[] allowed)
    {
        var used = Assembly.Load(project).GetReferencedAssemblies().Select(assembly => assembly.Name!);
        var ofInterest = used.Where(name => name.StartsWith("Velk.", StringComparison.Ordinal) || IsDevice(name));
        Assert.Empty(ofInterest.Except(allowed));
    }

    private static bool IsDevice(string name) => DeviceNames.Any(device => name.Contains(device, StringComparison.Ordinal));

    /// <summary>The folder of the projects, found above the one that the tests run in.</summary>
    private static string SourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velk.slnx")))
                return Path.Combine(folder.FullName, "src");
        }

        throw new DirectoryNotFoundException($"No Velk.slnx above {AppContext.BaseDirectory}");
    }
}
