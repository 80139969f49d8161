using System.Diagnostics.CodeAnalysis;

namespace Velk.Engine;

/// <summary>Content that is downloaded: a JSON file of named texts, or of the paths of scenes. It holds data, never code.</summary>
public sealed class Bundle
{
    public Dictionary<string, string> objects = [];
    public List<string> scenes = [];

    public static bool TryRead(string text, [NotNullWhen(true)] out Bundle? bundle) =>
        Json.TryRead(text, out bundle) && bundle is { objects: not null, scenes: not null };
}
