/*
 * Lets a client try a room password only while its address has guesses left in its token bucket,
 * and forgets a bucket once it has refilled.
 */
using System.Net;
using Velk.Rooms;

namespace Velk.Server.Rooms;

/// <summary>Checks room passwords and slows down guessing. It counts by address, so reconnecting buys nothing.</summary>
internal sealed class PasswordGuard
{
    private const int FreeGuesses = 5;
    private const double SecondsPerGuess = 5;

    private readonly Dictionary<IPAddress, TokenBucket> guessesByAddress = [];

    public Refusal Check(RoomPassword? password, string guess, IPAddress from, double now)
    {
        if (password is null)
            return Refusal.None;

        var guesses = guessesByAddress.GetValueOrDefault(from) ?? new TokenBucket(1 / SecondsPerGuess, FreeGuesses, now);
        // This comes before the comparison, so with no guess left even the right password is
        // refused. Only wrong ones use the bucket up: five at once, then one more every 5 seconds.
        if (!guesses.Has(1, now))
            return Refusal.TooManyGuesses;
        if (password.Matches(guess))
            return Refusal.None;

        guesses.TryTake(1, now);
        guessesByAddress[from] = guesses;
        return Refusal.WrongPassword;
    }

    public void ForgetOldGuesses(double now)
    {
        foreach (var (address, guesses) in guessesByAddress)
        {
            // A full bucket equals a new one, so dropping it loses nothing.
            if (guesses.IsFull(now))
                guessesByAddress.Remove(address);
        }
    }
}
