/*
 * Checks two visual helpers: a hand that moves through a list of points and returns to rest, and a
 * lightmap scenario of which a scene keeps the first one placed. Both tests place the components,
 * step the scene and read the resulting state.
 */
using CharacterModule;
using Gameplay;

namespace Velk.Tests.Game.Character;

/// <summary>Hand targets that wiggle, and the one lighting scenario of a scene.</summary>
public sealed class VisualHelperTests : GameTest
{
    [Fact]
    public void AWiggleVisitsEachPointOnceAndComesBackToRest()
    {
        var hand = Place(new HandsWiggle
        {
            points = [new() { point = Vector3.Zero, speed = 20f }, new() { point = Vector3.UnitX, speed = 20f }, new() { point = Vector3.UnitY, speed = 20f }],
        });
        hand.Wiggle();

        // The index moves on when a point is reached, so index 2 means that the hand has just
        // arrived at x = 1.
        StepUntil(() => hand.point == 2, 2f);
        Assert.Equal(1f, hand.Transform.LocalPosition.X, 0.02f);
        StepUntil(() => hand.point == 0, 2f);
        StepSeconds(1f);
        Assert.Equal(Vector3.Zero, hand.Transform.LocalPosition, new Vector3Comparer());
    }

    [Fact]
    public void ASecondScenarioGoesAndTheFirstShowsItsSky()
    {
        var first = Place(new ChangeLightmap { SkyBox = Lighting.Studio, loadOnAwake = true });
        var second = Place(new ChangeLightmap());
        Step();

        Assert.Same(first, ChangeLightmap.instance);
        // The later scenario is the one removed, whichever of them carries a sky.
        Assert.True(second.IsGone());
        Assert.Equal(Lighting.Studio, Sky.Current);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that are close but not equal could hash differently, so they share one hash and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
