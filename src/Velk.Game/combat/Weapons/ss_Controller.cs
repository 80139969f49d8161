namespace ShootingSystem;

/// <summary>
/// The weapon controller of a character, found by the character's root object: which item it holds, and how far its
/// spread has grown. Firing is not part of the game yet.
/// </summary>
public sealed class ss_Controller : Component
{
    private static readonly Dictionary<SceneObject, ss_Controller> Entities = [];

    public string ItemGlobalID = "";

    /// <summary>The held item's inner index.</summary>
    public int ItemID;

    /// <summary>The spread counter: shots in the current burst.</summary>
    public float ShotsAmount { get; set; }

    /// <summary>The first controller of that root, if it still exists.</summary>
    public static ss_Controller? getEntity(SceneObject root) => Entities.GetValueOrDefault(root).OrNull();

    protected override void OnCreated()
    {
        ss_Main.Init();
        var root = SceneObject.Root;
        if (getEntity(root) is null)
            Entities[root] = this;
    }

    protected override void OnDestroyed()
    {
        if (Entities.GetValueOrDefault(SceneObject.Root) == this)
            Entities.Remove(SceneObject.Root);
    }
}
