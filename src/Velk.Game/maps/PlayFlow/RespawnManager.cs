using AdvertisingSystem;
using CommonClasses.Events;
using MapsSystem;

namespace Gameplay;

/// <summary>Remembers the last checkpoint that its character reached, and puts the character back there.</summary>
public sealed class RespawnManager : Component
{
    /// <summary>Asked after each death whether to respawn by itself; a scene wires its condition to <see cref="CheckAutoRespawn"/>.</summary>
    public ConditionEvent afterDeath = new();

    private SpawnPoint? lastRespawn;

    /// <summary>The player's number at the last start, whose place a respawn there takes again.</summary>
    private int startNumber;

    /// <summary>Above 0, the character respawns by itself.</summary>
    public float RespawTimer { get; set; }

    public bool AutoRespawn => RespawTimer > 0f;

    /// <summary>An ad or an offer took the place of the automatic respawn: the player comes back by asking.</summary>
    public bool AwaitsRespawn { get; private set; }

    /// <summary>Takes the arguments of <see cref="ElementKeys.Respawn"/>.</summary>
    public void SetRespawnPoint(object[] data)
    {
        if (data is [Transform checkpoint, ..])
            lastRespawn = checkpoint.Get<SpawnPoint>();
    }

    /// <summary>
    /// Puts the character on a start, which also becomes the point to respawn at, as at the beginning of a run: a death
    /// that waited for the player to come back is over. A start with places for several players puts it on the place of
    /// <paramref name="number"/>, and so does a respawn there.
    /// </summary>
    public void ReturnToStart(int number = 0)
    {
        AwaitsRespawn = false;
        if (SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: true) is not { } start)
            return;

        (lastRespawn, startNumber) = (start, number);
        PlaceAt(start);
    }

    public void Died() => afterDeath.Invoke();

    /// <summary>
    /// After a death: counts it for the ads, and goes on to <paramref name="action"/> with whether to respawn by itself,
    /// unless an interstitial or an offer opened instead. While the player reads that ad, the character may fall on: that is
    /// no new death, and brings neither a count nor a respawn that would take the death panel away. A return to the start,
    /// such as a new TNT round's, puts the player back in play, so a fall after it is a death of its own.
    /// </summary>
    public void CheckAutoRespawn(Action<bool> action)
    {
        if (AwaitsRespawn)
            return;

        InGameAdsController.UpdateDeath();
        if (InGameAdsController.Instance?.TryShowIntersistal(null) == true)
        {
            AwaitsRespawn = true;
            return;
        }

        action(RespawTimer > 0f);
    }

    public void RespawnAtLastRespawn(bool waitForEndOfFrame)
    {
        AwaitsRespawn = false;
        if (lastRespawn.IsGone())
            return;

        if (waitForEndOfFrame && AutoRespawn)
            StartRoutine(PlaceAtEndOfFrame(lastRespawn));
        else
            PlaceAt(lastRespawn);
    }

    private IEnumerable<Wait> PlaceAtEndOfFrame(SpawnPoint point)
    {
        yield return Wait.EndOfFrame;
        PlaceAt(point);
    }

    private void PlaceAt(SpawnPoint point)
    {
        if (point.Get<StartPlaces>() is { } places)
            places.Place(Transform, startNumber);
        else
            point.Place(Transform);
    }
}
