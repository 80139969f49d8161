namespace Velk.Server.Operator;

/// <summary>The files that a data folder starts with, built into the server.</summary>
internal static class DefaultFiles
{
    private const string Prefix = "defaults/";

    public static void CopyMissingTo(string dataDirectory)
    {
        foreach (var resource in typeof(DefaultFiles).Assembly.GetManifestResourceNames())
        {
            var name = resource[Prefix.Length..];
            var path = Path.GetFullPath(Path.Combine(dataDirectory, name));
            if (File.Exists(path))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var source = Open(name);
            using var target = File.Create(path);
            source.CopyTo(target);
        }
    }

    public static Stream Open(string name) => typeof(DefaultFiles).Assembly.GetManifestResourceStream(Prefix + name)!;
}
