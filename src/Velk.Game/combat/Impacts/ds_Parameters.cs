namespace DecalSpawner.Scriptables;

/// <summary>The decals, each for one kind of surface and one set of bus keys; an entry's position is its index.</summary>
public sealed class ds_Parameters : ISharedAsset
{
    public const string Path = "DecalSpawner/ParametersAsset";

    public int MaxDecalsPerType = 20;
    public List<DecalClass> Decals = [];

    public enum DecalTypes
    {
        Bullet = 0,
    }

    public sealed class DecalClass
    {
        public DecalTypes Type;

        /// <summary>None for surfaces without a material.</summary>
        public SurfaceMaterial? SurfaceType;

        public bool Ignore;
        public string Template = "";
        public List<string> EventReaction = [];
    }
}
