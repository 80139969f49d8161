using CommonClasses.Events;

namespace NameGenerator;

/// <summary>Gives a scene object a name: a free one from the list, its root's, or one that came from another player.</summary>
public sealed class ng_Mono : Component
{
    /// <summary>The names given out here so far, shared by every such component until one is destroyed.</summary>
    private static readonly List<string> usedNames = [];

    public StringSceneEventFormated onGenerate = new();

    public string GenerateRandom()
    {
        var name = ng_Main.Get(usedNames);
        usedNames.Add(name);
        onGenerate.Invoke([name]);
        return name;
    }

    public string GenerateFromRootName()
    {
        var root = SceneObject;
        while (root.Parent is { } parent)
            root = parent;
        onGenerate.Invoke([root.Name]);
        return root.Name;
    }

    public void GenerateFromString(string? sync)
    {
        if (!string.IsNullOrEmpty(sync))
            onGenerate.Invoke([sync]);
    }

    protected override void OnDestroyed() => usedNames.Clear();
}
