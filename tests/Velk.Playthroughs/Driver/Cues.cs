namespace Velk.Playthroughs;

/// <summary>Named signals between the processes of one play-through. A cue stays given, and may carry a text.</summary>
internal sealed class Cues(string stageFolder)
{
    private readonly string folder = Directory.CreateDirectory(Path.Combine(stageFolder, "cues")).FullName;

    public void Give(string cue, string text)
    {
        var draft = $"{PathOf(cue)}.{Environment.ProcessId}";
        File.WriteAllText(draft, text);
        File.Move(draft, PathOf(cue), overwrite: true);
    }

    public string? Read(string cue) => File.Exists(PathOf(cue)) ? File.ReadAllText(PathOf(cue)) : null;

    private string PathOf(string cue) => Path.Combine(folder, Uri.EscapeDataString(cue));
}
