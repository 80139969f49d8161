/*
 * Stores what is used, not what is left, and works out the refill from the time passed whenever it
 * is asked, so it needs no timer.
 */
namespace Velk.Server.Rooms;

/// <summary>Allows a steady rate, and bursts up to a capacity.</summary>
internal sealed class TokenBucket(double perSecond, double capacity, double now)
{
    private double used;
    private double updatedAt = now;

    public bool IsFull(double now) => UsedAt(now) == 0;

    public bool Has(double amount, double now) => UsedAt(now) + amount <= capacity;

    public bool TryTake(double amount, double now)
    {
        if (!Has(amount, now))
            return false;

        used = UsedAt(now) + amount;
        updatedAt = now;
        return true;
    }

    /// <summary>
    /// At 0.2 per second, 5 used become 3 after 10 seconds.
    /// </summary>
    private double UsedAt(double now) => Math.Max(0, used - (now - updatedAt) * perSecond);
}
