using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>This player's copy of an object that the whole room has.</summary>
internal sealed class NetworkObject(ObjectRecord record, SceneObject instance, List<NetworkView> views)
{
    public int Id => record.Id;
    public bool IsRoomObject => record.IsRoomObject;
    public SceneObject Instance => instance;
    public List<NetworkView> Views => views;
    public int Owner { get; set; } = record.Owner;
}
