/*
 * Links a character's object to the network. DeclareRpcs binds the incoming calls to private
 * handlers, which check their data and pass it to the managers on the same object. Each adapter
 * enters itself in a static table when it starts, and ZARNetworkMain finds it there to ask who
 * controls a character. OnUpdate meanwhile keeps bots owned by the current master.
 */
using CustomDebugger;
using MultiplierSystem;
using Velk.Rooms;

namespace ZidEzuVa.Network;

/// <summary>
/// The network side of a character: decides who controls it (the master for bots, the owner for players), hands bots to
/// the current master, and takes the framework's RPCs.
/// </summary>
public sealed class ZARNetworkAdapter : Component, IRpcReceiver
{
    /// <summary>Who controls the object.</summary>
    public enum OwnerType
    {
        Master = 0,
        LocalPlayer = 1,
    }

    public OwnerType ownerType;

    private static readonly Dictionary<Transform, ZARNetworkAdapter> ByTransform = [];

    private NetworkView? view;

    /// <summary>
    /// Looks the component up again while the cached one is missing or gone, so a view added later
    /// is still found.
    /// </summary>
    private NetworkView? View => view = view.OrNull() ?? Get<NetworkView>();

    /// <summary>Whether this client controls the character.</summary>
    public bool IsMaster => ownerType == OwnerType.Master
        ? MultiplierMainManager.IsMaster
        : View is { } own && own.OwnerActorNumber == MultiplierMainManager.LocalUser.id;

    /// <summary>Whether the character is the local player's own.</summary>
    public bool IsLocal => ownerType == OwnerType.LocalPlayer && IsMaster;

    /// <summary>
    /// The table is filled only in OnStarted, so the component look-up covers an adapter that has
    /// not started yet.
    /// </summary>
    public static ZARNetworkAdapter? FindByTransform(Transform target) =>
        ByTransform.GetValueOrDefault(target).OrNull() ?? target.Get<ZARNetworkAdapter>().OrNull();

    public void DeclareRpcs(RpcTable rpcs)
    {
        // The names must match the enum members, because ZARNetworkMain.Send uses
        // eventType.ToString() as the name of the call.
        rpcs.Add(nameof(ZARNetEventType.Died), Died, RpcFrom.Controller);
        rpcs.Add<string>(nameof(ZARNetEventType.ChangeCharacteristic), ChangeCharacteristic);
        rpcs.Add(nameof(ZARNetEventType.Respawn), Respawn, RpcFrom.Master);
        rpcs.Add<string>(nameof(ZARNetEventType.CastSkill), CastSkill);
        rpcs.Add("Bot_Destroy", static () => { });
    }

    protected override void OnStarted() => ByTransform[Transform] = this;

    protected override void OnUpdate()
    {
        if (ownerType != OwnerType.Master || !MultiplierMainManager.IsMaster || View is not { ViewId: not 0 } own)
            return;

        var master = MultiplierMainManager.LocalUser.id;
        // Owner 0 is left alone. If the master changes from actor 3 to actor 5, client 5 sees
        // owner 3 and asks for the transfer, and stops asking once the owner reads 5.
        if (own.OwnerActorNumber != 0 && own.OwnerActorNumber != master)
            own.TransferOwnership(master);
    }

    protected override void OnDestroyed()
    {
        // Removes the entry only if it is still this adapter's, since another one started on the
        // same transform would have replaced it.
        if (ByTransform.GetValueOrDefault(Transform) == this)
            ByTransform.Remove(Transform);
    }

    private void Died() => Get<UniversalChararateristicManager>()?.Kill();

    private void Respawn() => Get<RespawnManager>()?.Respawn(false);

    private void ChangeCharacteristic(string data)
    {
        // Text that parses can still hold a NaN or infinite number, which would spread through
        // later arithmetic on the characteristic.
        if (!Json.TryRead<EffectInfluence>(data, out var influence) || !influence.IsFinite)
        {
            Debugger.Error($"<ZARNetworkAdapter> [ChangeCharacteristic] Malformed influence for {SceneObject.Name}");
            return;
        }

        Get<UniversalChararateristicManager>()?.ChangeOrSetCharacteristic(influence, false);
    }

    private void CastSkill(string data)
    {
        if (!CastInfoSync.TryRead(data, out var sync))
        {
            Debugger.Error($"<ZARNetworkAdapter> [CastSkill] Malformed cast for {SceneObject.Name}");
            return;
        }

        // A sourceID of 0 means a cast without a source: the look-up and the sender check are
        // skipped.
        var source = sync.sourceID == 0 ? null : BotsStorage.GetMarkerById(sync.sourceID);
        if (source is not null && !ZARNetworkMain.SentByController(source))
        {
            Debugger.Error($"<ZARNetworkAdapter> [CastSkill] A cast from {source.SceneObject.Name} came from another client");
            return;
        }

        Get<ZARMarker>()?.TryCastThis(new CastInfo(sync, source));
    }
}
