/*
 * Checks weighted picks and shuffles against real randomness, with enough rounds that a failure by
 * chance is next to impossible.
 */
using CommonClasses.Random;
using Utility.Extensions;

namespace Velk.Tests.Game.Core;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void AWeightedPickFollowsTheWeightsOfEligibleItems()
    {
        // The filter excludes the weight 50, leaving 3 and 1. Index 1 is then due 3/4 of 4000
        // picks, about 3000, and weight 0 is never picked.
        List<Weighted> items = [new(0), new(3), new(1), new(50)];
        var picks = Enumerable.Range(0, 4000)
            .Select(_ => RndManager.GenerateIndex(items, item => item.Probability < 50)).ToList();

        Assert.Equal([1, 2], picks.Distinct().Order());
        Assert.InRange(picks.Count(index => index == 1), 2850, 3150);
        Assert.Equal(-1, RndManager.GenerateIndex(items, _ => false));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        for (var i = 0; i < 200; i++)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(6, orders.Count);
    }

    private sealed record Weighted(int Probability) : IRandomized;
}
