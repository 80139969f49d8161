using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>
/// The live objects of a room, and the rights to them. A client acts first and tells the relay afterwards, so a refusal
/// is answered with the notice that undoes the act.
/// </summary>
internal sealed class HostedObjects(HostedRoom room)
{
    private const int MaxPerCreator = 512;
    private const int MaxPerRoom = 8192;
    private const int Nobody = 0;

    /// <summary>In the order of their creation.</summary>
    private readonly OrderedDictionary<int, ObjectRecord> live = [];

    public void SendAllTo(Member joiner)
    {
        foreach (var record in live.Values)
            joiner.Connection.Send(new ObjectCreated(Nobody, record));
    }

    public void Create(Member from, ObjectRecord record)
    {
        var isFreshId = record.Id >= from.NextViewId && record.Id <= ViewIds.FirstOf(from.Actor + 1) - record.ViewCount;
        if (!isFreshId)
            return;

        from.NextViewId = record.Id + record.ViewCount;
        if ((record.IsRoomObject && !from.IsMaster) || !HasSpaceFor(from))
        {
            from.Connection.Send(new ObjectDestroyed(Nobody, record.Id));
            return;
        }

        record = record with { Owner = record.IsRoomObject ? Nobody : from.Actor };
        live.Add(record.Id, record);
        room.Broadcast(new ObjectCreated(from.Actor, record), except: from);
    }

    public void Destroy(Member from, int id)
    {
        if (!live.TryGetValue(id, out var record))
            return;

        if (!from.IsMaster && record.Owner != from.Actor)
        {
            from.Connection.Send(new ObjectCreated(Nobody, record));
            return;
        }

        live.Remove(id);
        room.Broadcast(new ObjectDestroyed(from.Actor, id), except: from);
    }

    public void Transfer(Member from, int id, int owner)
    {
        if (!live.TryGetValue(id, out var record))
            return;

        if (!from.IsMaster || !room.Has(owner))
        {
            from.Connection.Send(new ObjectTransferred(Nobody, id, record.Owner));
            return;
        }

        live[id] = record with { Owner = owner };
        room.Broadcast(new ObjectTransferred(from.Actor, id, owner), except: from);
    }

    /// <summary>Destroys a leaver's own objects, and gives the room objects that it held back to the room.</summary>
    public void ReleaseAllOf(Member leaver)
    {
        foreach (var record in live.Values.Where(record => record.Owner == leaver.Actor).ToList())
        {
            if (record.IsRoomObject)
            {
                Reclaim(record);
                continue;
            }
            live.Remove(record.Id);
            room.Broadcast(new ObjectDestroyed(Nobody, record.Id));
        }
    }

    /// <summary>Makes every room object follow the master again.</summary>
    public void ReclaimRoomObjects()
    {
        foreach (var record in live.Values.Where(record => record is { IsRoomObject: true, Owner: not Nobody }).ToList())
            Reclaim(record);
    }

    private void Reclaim(ObjectRecord record)
    {
        live[record.Id] = record with { Owner = Nobody };
        room.Broadcast(new ObjectTransferred(Nobody, record.Id, Nobody));
    }

    private bool HasSpaceFor(Member creator) =>
        live.Count < MaxPerRoom && live.Keys.Count(id => id / ViewIds.PerActor == creator.Actor) < MaxPerCreator;
}
