using System.Net;

namespace Velk.Server.Backend;

/// <summary>
/// Allows each address a few wrong keys a minute for each id. Counting by both keeps a stranger from locking the owner out.
/// </summary>
internal sealed class GuessLimiter(TimeProvider clock)
{
    public const int GuessesPerWindow = 10;

    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(IPAddress Address, string Identity), int> counts = [];
    private readonly Queue<((IPAddress, string) Guesser, DateTimeOffset At)> guesses = [];

    public bool IsBlocked(IPAddress address, string identity)
    {
        ForgetOldGuesses();
        return counts.GetValueOrDefault((address, identity)) >= GuessesPerWindow;
    }

    public void CountWrongGuess(IPAddress address, string identity)
    {
        var guesser = (address, identity);
        counts[guesser] = counts.GetValueOrDefault(guesser) + 1;
        guesses.Enqueue((guesser, clock.GetUtcNow()));
    }

    private void ForgetOldGuesses()
    {
        var cutoff = clock.GetUtcNow() - Window;
        while (guesses.TryPeek(out var oldest) && oldest.At <= cutoff)
        {
            guesses.Dequeue();
            if (--counts[oldest.Guesser] == 0)
                counts.Remove(oldest.Guesser);
        }
    }
}
