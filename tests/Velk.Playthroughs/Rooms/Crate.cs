/*
 * Builds a networked test object from a registered template, with a label synchronised through
 * SyncManager and an age streamed through NetworkView.
 */
using MultiplierSystem;
using Velk.Rooms;

namespace Velk.Playthroughs.Rooms;

/// <summary>A room object with a label as its initial state, and an age that its controller counts and streams.</summary>
internal sealed class Crate : Component, INetworkObserved
{
    public const string Template = "Playthroughs/Crate";

    public string Label { get; private set; } = "";

    public int Age { get; private set; }

    public static void Register() => Assets.RegisterTemplate(Template, Build);

    /// <summary>
    /// Counts before writing, so the first value sent is 1; readers take over the number and do not
    /// count themselves.
    /// </summary>
    public void WriteStream(StateWriter stream) => stream.Write(++Age);

    public void ReadStream(StateReader stream) => Age = stream.Read<int>();

    private static SceneObject Build()
    {
        var root = new SceneObject("Crate");
        var crate = root.Add<Crate>();
        root.Add<NetworkView>().observed.Add(crate);
        var label = SyncManager.SyncGroup.Of("label", crate, static c => c.Sign(), static (c, text) => c.Label = text);
        root.Add<SyncManager>().data.groups.Add(label);
        return root;
    }

    /// <summary>
    /// Signing also sets the local Label, so the signer and those who receive the text hold the
    /// same one.
    /// </summary>
    private string Sign() => Label = $"Made by {MultiplierMainManager.LocalUser.id}";
}
