namespace MMOItems.Scriptables;

/// <summary>The objects that are thrown or placed for the whole room, by name, and the spawn key that asks for them.</summary>
public sealed class immo_Parameters : ISharedAsset
{
    public const string Path = "MMOItems/ParametersAsset";

    public string SpawnEvent = "MMOItemSpawn";

    public List<ItemClass> Items = [];

    public enum ItemsTypes
    {
        Normal = 0,
        Throwable = 1,
    }

    public sealed class ItemClass
    {
        /// <summary>Unique in the table: spawn requests name it.</summary>
        public string Name = "";

        /// <summary>The load path of the networked template; empty for none.</summary>
        public string Template = "";

        public ItemsTypes Type;

        /// <summary>Seconds.</summary>
        public float LifeTime;

        /// <summary>Layers whose touch ends the item; none never ends it by contact.</summary>
        public LayerMask DestroyLayers;

        public List<DestroyEvent> DestroyEvents = [];
    }

    /// <summary>A bus key raised on every client when an item ends, with the arguments that <see cref="Types"/> pick.</summary>
    public sealed class DestroyEvent
    {
        public string Name = "";

        public List<SendingsData> Types = [];

        public enum SendingsData
        {
            Position = 0,
            Rotation = 1,
            Transform = 2,
        }
    }
}
