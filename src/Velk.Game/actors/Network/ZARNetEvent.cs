namespace ZidEzuVa.Network;

/// <summary>An event of a character for the other clients, with its arguments.</summary>
public sealed class ZARNetEvent
{
    public ZARMarker eventSender;
    public ZARNetEventType eventType;
    public object?[] infos;

    /// <summary>Sends each argument as its JSON text.</summary>
    public bool toJson;

    /// <summary>Kept, and sent again whenever a player joins.</summary>
    public bool repeatOnAnotherJoin;

    public ZARNetEvent(ZARMarker sender, ZARNetEventType type, object?[] infos, bool toJson, bool repeatOnAnotherJoin)
    {
        eventSender = sender;
        eventType = type;
        this.infos = infos.Length == 0 ? [] : infos;
        this.toJson = toJson;
        this.repeatOnAnotherJoin = repeatOnAnotherJoin;
    }

    public ZARNetEvent(ZARMarker sender, ZARNetEventType type, bool repeatOnAnotherJoin)
        : this(sender, type, [], false, repeatOnAnotherJoin) { }
}
