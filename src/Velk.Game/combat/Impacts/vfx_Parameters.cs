namespace VFXSpawner.Scriptables;

/// <summary>The timed effects, each with the bus keys that show it; an entry's position is its index.</summary>
public sealed class vfx_Parameters : ISharedAsset
{
    public const string Path = "VFXSpawner/ParametersAsset";

    public List<ItemClass> Items = [];

    public enum RotationTypes
    {
        Normal = 0,
        Random = 1,
        Zero = 2,
        Template = 3,
    }

    public sealed class ItemClass
    {
        public string Template = "";
        public RotationTypes Rotation;
        public List<string> EventReaction = [];
    }
}
