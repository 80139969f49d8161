/*
 * Checks that a namer hands out each listed name once, then falls back to a numbered guest name,
 * and that a new namer, placed after the old one is destroyed, can give the listed names again.
 */
using NameGenerator;
using NameGenerator.ScriptableObjects;

namespace Velk.Tests.Game.Progress;

public sealed class NameTests : GameTest
{
    [Fact]
    public void NamesGivenOutAreNotGivenAgainUntilTheListRunsOutAndThenAGuestNameComes()
    {
        UseAsset(ng_Storage.Path, new ng_Storage { NameBase = ["Ash", "Birch"] });
        var namer = Place(new ng_Mono());
        var given = new[] { namer.GenerateRandom(), namer.GenerateRandom(), namer.GenerateRandom() };

        Assert.Equal(["Ash", "Birch"], given[..2].Order());
        Assert.Matches(@"^Guest#\d+$", given[2]);

        namer.SceneObject.Destroy();
        Step();
        Assert.Contains(Place(new ng_Mono()).GenerateRandom(), new[] { "Ash", "Birch" });
    }
}
