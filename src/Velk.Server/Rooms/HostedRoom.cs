/*
 * Holds the state of one room and passes messages between its members. Add and Remove change the
 * membership, and Handle sends each request of a member to the method for its kind, with object
 * requests going to HostedObjects, which broadcasts back through the room. Clients apply their own
 * changes first, so accepted ones go to everyone but the sender, and a refused room change is
 * answered with the settings in force. The room takes no lock, so calls into it must not overlap.
 */
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>A room on the relay: who is in it, who is its master, and who may say what to whom.</summary>
internal sealed class HostedRoom
{
    private const double TakeoverSilenceSeconds = 2;

    /// <summary>In the order of their actor numbers.</summary>
    private readonly List<Member> members = [];

    private readonly HostedObjects objects;
    private readonly string[] lobbyKeys;
    private readonly Func<double> clock;
    /// <summary>
    /// Only ever counts up, so the number of a member who left is not given out again.
    /// </summary>
    private int lastActor;
    /// <summary>
    /// The clock's reading, in seconds, when the master last sent a request or was appointed.
    /// </summary>
    private double masterHeardAt;

    public HostedRoom(CreateRoom request, Func<double> clock)
    {
        this.clock = clock;
        objects = new HostedObjects(this);
        lobbyKeys = request.LobbyKeys;
        // Password must be set before Settings, because MaskPassword reads it.
        Password = request.Password.Length > 0 ? new RoomPassword(request.Password) : null;
        Settings = MaskPassword(request.Settings);
    }

    /// <summary>Raised when the room's entry in the lobby is out of date.</summary>
    public event Action? ListingChanged;

    public RoomSettings Settings { get; private set; }
    public RoomPassword? Password { get; }
    public Member? Master { get; private set; }

    public string Name => Settings.Name;
    public int PlayerCount => members.Count;

    /// <summary>
    /// A MaxPlayers of 0 means the protocol's own limit. Once the actor numbers run out, the room
    /// counts as full even with seats free. Add does not check this, so its caller must.
    /// </summary>
    public bool IsFull =>
        PlayerCount >= (Settings.MaxPlayers > 0 ? Settings.MaxPlayers : RoomsProtocol.MaxPlayers)
        || lastActor == ViewIds.MaxActor;

    public bool Has(int actor) => members.Exists(member => member.Actor == actor);

    public RoomEntry ToEntry()
    {
        var all = Settings.Properties;
        var listed = PropertyTable.Of(lobbyKeys.Where(all.Contains).Select(key => KeyValuePair.Create(key, all[key])));
        return new RoomEntry(Name, Settings.IsOpen, Settings.IsVisible, PlayerCount, Settings.MaxPlayers, listed);
    }

    public void Add(Connection connection, PlayerProfile profile)
    {
        var member = new Member(connection, this, ++lastActor, profile);
        // The list and the broadcast come before the member is added, so the joiner is not told of
        // itself. If actors 1 and 2 are present, they hear of 3, and 3 gets 1 and 2 within
        // RoomJoined.
        PlayerEntered[] others = [.. members.Select(other => new PlayerEntered(other.Actor, other.Profile))];
        Broadcast(new PlayerEntered(member.Actor, profile));
        members.Add(member);
        connection.Member = member;
        if (Master is null)
            (Master, masterHeardAt) = (member, clock());

        // Master must be set by now, and the joiner learns of the room before it receives the
        // room's objects.
        connection.Send(new RoomJoined(Settings, member.Actor, Master.Actor, others));
        objects.SendAllTo(member);
        ListingChanged?.Invoke();
    }

    public void Remove(Member member)
    {
        // The leaver goes first, so that it can't be crowned and gets none of the notices below.
        members.Remove(member);
        member.Connection.Member = null;
        // The longest-present member who is not a tester takes over, or the first tester if there
        // are only testers.
        if (member.IsMaster && members.Count > 0)
            Crown(members.Find(other => !other.Profile.IsTester) ?? members[0]);

        objects.ReleaseAllOf(member);
        Broadcast(new PlayerLeft(member.Actor));
        ListingChanged?.Invoke();
    }

    public void Handle(Member from, IRequest request, bool reliable)
    {
        // Whatever the master sends counts as a sign of life, even a request that is then refused.
        if (from.IsMaster)
            masterHeardAt = clock();

        switch (request)
        {
            case Relay relay: Pass(from, relay, reliable); break;
            case ChangeRoom change: Change(from, change); break;
            case ChangePlayer change: Change(from, change.Player); break;
            // A claim that fails the test matches no case and is dropped without an answer.
            case ClaimMaster when MayTakeOver(from): Crown(from); break;
            case CreateObject create: objects.Create(from, create.Object); break;
            case DestroyObject destroy: objects.Destroy(from, destroy.Id); break;
            case TransferObject transfer: objects.Transfer(from, transfer.Id, transfer.Owner); break;
            case Speak speak: PassVoice(from, speak); break;
        }
    }

    public void Broadcast(INotice notice, Member? except = null)
    {
        // Encoded once for all receivers. A connection that lags only gets a verdict in Send and
        // is not removed there, so the list stays unchanged during the loop.
        var bytes = RoomsProtocol.Encode(notice);
        foreach (var member in members)
        {
            if (member != except)
                member.Connection.Send(bytes);
        }
    }

    private void Pass(Member from, Relay relay, bool reliable)
    {
        var bytes = RoomsProtocol.Encode(new Relayed(from.Actor, relay.Payload));
        foreach (var member in members)
        {
            if (IsAddressed(member, from, relay))
                member.Connection.Send(bytes, reliable);
        }
    }

    /// <summary>
    /// A voice goes to the others in the room, under the name of its true sender. A probe only looks the room over, so it
    /// neither talks nor hears; and a late piece is worth less than none, so nothing is sent again.
    /// </summary>
    private void PassVoice(Member from, Speak speak)
    {
        if (from.Profile.IsTester)
            return;

        var bytes = RoomsProtocol.Encode(new Spoken(from.Actor, speak.Sequence, speak.Frame));
        foreach (var member in members)
        {
            if (member != from && !member.Profile.IsTester)
                member.Connection.Send(bytes, reliable: false);
        }
    }

    /// <summary>
    /// A list of actors outranks To: with actors 2 and 5 named, just those two get the message,
    /// even if To says Master. The last case includes the sender.
    /// </summary>
    private static bool IsAddressed(Member member, Member from, Relay relay) => relay switch
    {
        { Actors: { } actors } => actors.Contains(member.Actor),
        { To: Receivers.Master } => member.IsMaster,
        { To: Receivers.Others } => member != from,
        _ => true,
    };

    private void Change(Member from, ChangeRoom change)
    {
        // The change may carry the password property, so the mask is laid over the merged result,
        // whose bounds are then checked.
        var changed = MaskPassword(Settings.With(change));
        if (!from.IsMaster || !changed.Properties.IsWithinBounds)
        {
            // The sender has applied the change already, and must take it back.
            from.Connection.Send(new RoomChanged(Settings));
            return;
        }

        Settings = changed;
        Broadcast(new RoomChanged(Settings), except: from);
        ListingChanged?.Invoke();
    }

    private void Change(Member from, PlayerProfile profile)
    {
        from.Profile = profile;
        Broadcast(new PlayerChanged(from.Actor, profile), except: from);
    }

    /// <summary>
    /// Only the first member in joining order who is not the master may claim. With 1 as master and
    /// 2 and 3 waiting, 2 may do so from second 12 if 1 was last heard at second 10, and 3 may not.
    /// </summary>
    private bool MayTakeOver(Member claimant) =>
        claimant == members.Find(member => !member.IsMaster) && !claimant.Profile.IsTester
        && clock() - masterHeardAt >= TakeoverSilenceSeconds;

    private void Crown(Member member)
    {
        Master = member;
        // Gives the new master the full silence period before another member can claim.
        masterHeardAt = clock();
        objects.ReclaimRoomObjects();
        Broadcast(new MasterChanged(member.Actor));
    }

    /// <summary>
    /// Members see only whether there is a password, never the password itself. Both places that
    /// assign Settings must go through here.
    /// </summary>
    private RoomSettings MaskPassword(RoomSettings settings)
    {
        var mask = new PropertyTable { [RoomsProtocol.PasswordKey] = Password is null ? "" : RoomsProtocol.PasswordMask };
        return settings with { Properties = settings.Properties.With(mask) };
    }
}
