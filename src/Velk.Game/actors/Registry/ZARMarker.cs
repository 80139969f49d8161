using CommonClasses.Events;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// What every character carries, player or bot: its team and character index, its alive, stunned and activated flags,
/// its body points and hit zones, and the entry of the casts that reach it.
/// </summary>
public class ZARMarker : Component
{
    public BodyPointInfo[] bodyPoints = [];
    public Transform? _bodyUp;
    public Transform? _bodyCenter;
    public Transform? _bodyDown;

    /// <summary>The collider that view rays must hit to see this character.</summary>
    public Collider? raycastTrigger;

    public int teamId;

    /// <summary>The position of the character in its team's list, not the character's id.</summary>
    public int characterID;

    public SceneEvent onInitiailze = new();
    public Vector3SceneEvent onAddForce = new();
    public CastEvent OnCast = new();

    private ZARNetworkAdapter? adapter;

    public Transform BodyUp => _bodyUp.OrNull() ?? Transform;

    public Transform BodyCenter => _bodyCenter.OrNull() ?? Transform;

    public Transform BodyDown => _bodyDown.OrNull() ?? Transform;

    /// <summary>None offline.</summary>
    public ZARNetworkAdapter? _ZARNetworkAdapter => adapter = adapter.OrNull() ?? Get<ZARNetworkAdapter>();

    /// <summary>Whether the character takes part: its brain and skills run.</summary>
    public virtual bool Activated { get; set; }

    /// <summary>Kept by the characteristic manager: Health is above 0.</summary>
    public bool IsAlive { get; set; }

    /// <summary>Kept by the characteristic manager: StunTime is above 0.</summary>
    public bool IsStuned { get; set; }

    public int AtackPriority { get; set; }

    public int TeamId
    {
        set => teamId = value;
    }

    public int CharacterID
    {
        set => characterID = value;
    }

    public void InitializeMarker() => InitializeMarker(true);

    public void InitializeMarker(bool activationState)
    {
        Activated = activationState;
        BotsStorage.RegisterTarget(this);
        onInitiailze.Invoke();
    }

    /// <summary>Takes the first entry of the own team whose character has that name. Nothing changes without one.</summary>
    public void InitializeForCharacter(string characterName)
    {
        if ((uint)teamId >= (uint)CharactersStorage.Teams.Count)
            return;

        var entries = CharactersStorage.Teams[teamId].charactersInfos;
        for (var i = 0; i < entries.Count; i++)
        {
            if (CharactersStorage.Characters.Get(entries[i].id)?.name != characterName)
                continue;

            characterID = i;
            InitializeMarker();
            return;
        }
    }

    /// <summary>The zone listed first whose box holds the point; Body when none does.</summary>
    public BodyPoint CalculateBodyPoint(Vector3 point)
    {
        foreach (var zone in bodyPoints)
        {
            if (zone.Contains(point))
                return zone.bodyPoint;
        }

        return BodyPoint.Body;
    }

    /// <summary>Sends a cast that may be shared to the other clients, then hands it to whatever hears this character.</summary>
    public virtual void TryCastThis(CastInfo info)
    {
        if (info.allowSyncronization)
        {
            ZARNetworkMain.SendEvent(
                new ZARNetEvent(this, ZARNetEventType.CastSkill, [new CastInfoSync(info)], toJson: true, false));
        }

        OnCast.Invoke(info);
    }

    public void AddForce(Vector3 force) => onAddForce.Invoke(force);

    protected override void OnDestroyed() => BotsStorage.CleanTarget(Transform);
}
