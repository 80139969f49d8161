using System.Reflection;

namespace Velk.Tests;

public sealed class ArchitectureTests
{
    [Theory]
    [InlineData("Velk.Engine")]
    [InlineData("Velk.Rooms", "Velk.Engine")]
    [InlineData("Velk.Platform", "Velk.Engine")]
    [InlineData("Velk.Server", "Velk.Rooms")]
    [InlineData("Velk.Game", "Velk.Engine", "Velk.Rooms", "Velk.Platform")]
    [InlineData("Velk.Content", "Velk.Engine", "Velk.Rooms", "Velk.Platform", "Velk.Game")]
    public void AProjectUsesOnlyThoseBelowItAndNeverTheWindow(string project, params string[] allowed)
    {
        var used = Assembly.Load(project).GetReferencedAssemblies().Select(assembly => assembly.Name!);
        var ofInterest = used.Where(name => name.StartsWith("Velk.") || name.Contains("OpenGL") || name.Contains("SDL"));
        Assert.Empty(ofInterest.Except(allowed));
    }
}
