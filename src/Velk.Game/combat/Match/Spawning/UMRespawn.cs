using CommonClasses.Events;
using MapsSystem;
using MultiplierSystem;
using ShootingSystem;
using ZidEzuVa;

namespace UniversalMatch;

/// <summary>
/// Brings a player's character back a while after its death, on every client, with every magazine of its weapon full; the
/// owner's client also moves it to a point of its team.
/// </summary>
public sealed class UMRespawn : Component
{
    public float delay = 4f;
    public UniversalChararateristicManager? characteristics;

    /// <summary>Moves the owner's character; its key becomes the team's spawn group.</summary>
    public SpawnPointFinder? finder;

    /// <summary>True at the death, false when the character is back.</summary>
    public BoolEventGroup ifDead = new();

    private Routine? coming;

    public bool IsDead { get; private set; }

    public void Killed()
    {
        IsDead = true;
        ifDead.Invoke(true);
        coming?.Stop();
        coming = StartRoutine(ComeBack());
    }

    private IEnumerable<Wait> ComeBack()
    {
        yield return Wait.Seconds(delay);
        characteristics?.Initialize();
        characteristics?.Marker.Activated = true;
        ss_Controller.getEntity(SceneObject.Root)?.Refill();
        if (finder is not null && MultiplierMainManager.IsMine(Transform))
        {
            finder.SpawnPointKey = UMManager.Instance?.SpawnManager.SpawnGroup ?? SpawnPoint.DefaultTag;
            finder.MoveToPointSimple(Transform);
        }

        IsDead = false;
        coming = null;
        ifDead.Invoke(false);
    }
}
