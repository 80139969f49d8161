namespace ResourcesLoader;

/// <summary>The platforms that a version list tells apart.</summary>
public enum Platform
{
    android,
    ios,
    editor,
}
