using System.Text;

namespace Velk.Engine;

/// <summary>Writes a file so that a crash at any moment leaves either the old text or the new.</summary>
public static class AtomicFile
{
    /// <param name="previousPath">Where the text that is replaced is kept, if anywhere.</param>
    /// <param name="isSecret">Makes the file readable by the user alone.</param>
    public static void Write(string path, string text, string? previousPath = null, bool isSecret = false) =>
        Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)), previousPath, isSecret);

    /// <summary>Writes what <paramref name="fill"/> puts into the stream, which it must leave open.</summary>
    /// <param name="previousPath">Where the text that is replaced is kept, if anywhere.</param>
    /// <param name="isSecret">Makes the file readable by the user alone.</param>
    public static void Write(string path, Action<Stream> fill, string? previousPath = null, bool isSecret = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        try
        {
            using var stream = new FileStream(draft, options);
            fill(stream);
            stream.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException failure)
        {
            // .NET reports a write past the file size that the system allows (EFBIG) so, where a full disk gives an IOException.
            throw new IOException($"The system allows {draft} no larger size: {failure.Message}", failure);
        }

        if (previousPath is not null && File.Exists(path))
            File.Replace(draft, path, previousPath);
        else
            File.Move(draft, path, overwrite: true);
    }
}
