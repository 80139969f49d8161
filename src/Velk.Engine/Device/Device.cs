using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Velk.Engine;

/// <summary>The machine that the game runs on, and the folder in which it keeps the player's data.</summary>
public static class Device
{
    public const string AppId = "com.velk.game";
    public const string AppVersion = "1.0";
    public const string Type = "Desktop";

    private const int IdLength = 32;

    private static FileStream? folderLock;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velk");

    public static string DataFolder { get; private set; } = "";

    /// <summary>Random, and the same for as long as the data folder lasts.</summary>
    public static string Id { get; private set; } = "";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => RuntimeInformation.OSArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The window puts the system's clipboard here.</summary>
    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>How addresses are opened. Without a window they are only logged.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Shakes the device; null on one that cannot shake.</summary>
    public static Action? Vibrator { get; set; }

    /// <summary>Opens an http or https address, and refuses anything else.</summary>
    public static bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            DeviceLog.Warning($"Not a web address: {address}");
            return false;
        }

        DeviceLog.Info($"Opening {uri.AbsoluteUri}");
        Browser?.Invoke(uri);
        return true;
    }

    /// <summary>Hands the address to the system's opener as one argument, with no shell between.</summary>
    public static void OpenInSystemBrowser(Uri address)
    {
        ProcessStartInfo opener = System.OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            DeviceLog.Warning($"No browser could be started: {failure.Message}");
        }
    }

    internal static void Open(string dataFolder)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        try
        {
            Directory.CreateDirectory(DataFolder);
            folderLock = LockFolder();
            Id = ReadOrMakeId();
            DeviceLog.Open(Path.Combine(DataFolder, "device.log"));
            Preferences.Open(Path.Combine(DataFolder, "preferences.json"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            folderLock?.Dispose();
            throw new DataFolderException($"The data folder {DataFolder} cannot be used: {failure.Message}");
        }
    }

    internal static void Close()
    {
        Preferences.Flush();
        DeviceLog.Close();
        folderLock?.Dispose();
    }

    private static FileStream LockFolder()
    {
        var path = Path.Combine(DataFolder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderException($"Velk is already running with the data folder {DataFolder}. Give this one its own with --data-dir.");
        }
    }

    private static string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: IdLength } stored)
            return stored;

        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        try
        {
            AtomicFile.Write(path, id);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps no progress either, so an id for this run alone loses nothing.
            DeviceLog.Warning($"The device id is kept for this run only: {failure.Message}");
        }
        return id;
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>The text that is copied and pasted.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The data folder is in use or cannot be written. The message is meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
