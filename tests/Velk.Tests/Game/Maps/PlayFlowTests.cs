/*
 * Follows a player through a map in an offline room: the held-back spawn, the loss of the
 * character, spectating others, and the choice of spawn points. The constructor prepares the base
 * scene, message canvas, controls and one default point before placing the GameplayManager. Spawn
 * reports the awaited preparation and steps until LocalPlayer exists, which the first two tests
 * build on.
 */
using CharacterModule;
using Gameplay;
using MapsSystem;
using MultiplierSystem;
using UI.Messages;
using Velk.Content.Player;
using Velk.Content.PopUps;

namespace Velk.Tests.Game.Maps;

public sealed class PlayFlowTests : GameTest
{
    private const string BaseScene = "Base";

    private readonly GameplayManager flow;

    public PlayFlowTests()
    {
        // An empty scene is enough, as the test only checks that the flow returns to it by name.
        Assets.RegisterScene(BaseScene, _ => { });
        MessageCanvas.AddTo(Scene);
        PlayerControls.AddTo(Scene);
        Place(new SpawnPoint());
        OfflineRoom.Enter();
        // The spawn is held until every name in _beforeSpawnActions has been reported, here just
        // "Room".
        flow = Place(new GameplayManager
        {
            baseSceneName = BaseScene,
            characterResourceName = PlayerTemplate.LoadPath,
            _beforeSpawnActions = ["Room"],
        });
    }

    [Fact]
    public void TheSpawnWaitsForItsPreparationsAndLosingTheCharacterEndsTheMap()
    {
        // A name that is not in the list must not count as the awaited one, so five Steps later
        // there is still no player.
        flow.BeforeSpawnActionFinished("Unlisted");
        Step(5);
        Assert.Null(GameplayManager.LocalPlayer);

        var character = Spawn();
        Assert.Equal("local_player", character.Name);
        character.Destroy();
        Step(3);

        Assert.Equal(BaseScene, Scene.Name);
        Assert.Equal("CONNECTION ERROR", MessageManager.LastPopUp?.messageField?.Text);
    }

    [Fact]
    public void ASpectatorFollowsAnotherCharacterUntilNobodyIsLeft()
    {
        var spectator = Spawn().Require<SpectatorController>();
        var other = MultiplierMainManager.MPInstantiate(
            PlayerTemplate.LoadPath, new(50f, 0f, 0f), Quaternion.Identity, 0, false)!;
        var (isWatched, isAlone) = (false, false);
        other.Require<SpectatorTarget>().onSelectedChange.Wire(value => isWatched = value);
        spectator.noTargetAction.Wire(() => isAlone = true);
        Step();

        spectator.ActivateSpectator(true);
        Step(20);
        // While spectating, the other character is the watched one and the controller is not
        // available for a new start; switching it off makes it available again.
        Assert.Equal((true, false, false), (isWatched, isAlone, spectator.Available));
        Assert.InRange(Vector3.Distance(BasicCamera.ActiveCamera!.Transform.Position, other.Transform.Position), 1f, 8f);

        // With the last other character gone there is no one to move on to, so noTargetAction
        // fires.
        other.Destroy();
        Step(2);
        Assert.True(isAlone);

        spectator.ActivateSpectator(false);
        Assert.True(spectator.Available);
    }

    [Fact]
    public void APickSkipsGonePointsAndSpreadsIntoOneQuadrant()
    {
        var points = Enumerable.Range(0, 4).Select(i => Place(new SpawnPoint { pointTags = ["team"], radius = 2f })).ToList();
        points[0].Transform.Position = new Vector3(10f, 5f, 10f);
        Step();
        // The three removed points were never moved from the origin, so a pick of any of them
        // would fall outside the range checked below.
        points.Skip(1).ToList().ForEach(static point => point.SceneObject.Destroy());
        Step();

        for (var pick = 0; pick < 20; pick++)
        {
            var place = SpawnPoint.GetAvailableSpawnPoint("team", local: true)!.GetPointInRadius();
            // A pick with local: true is also remembered as the last local point.
            Assert.Equal(points[0], SpawnPoint.GetLastLocalPoint());
            Assert.True(place is { X: >= 10f and <= 12f, Y: 5f, Z: >= 10f and <= 12f }, $"{place} is off");
        }

        points[0].SceneObject.Destroy();
        Step();
        // With the last "team" point gone the answer is null, although the constructor's untagged
        // point still stands.
        Assert.Null(SpawnPoint.GetAvailableSpawnPoint("team", local: false));
    }

    private SceneObject Spawn()
    {
        flow.BeforeSpawnActionFinished("Room");
        StepUntil(() => GameplayManager.LocalPlayer is not null);
        // Gives the new character one more frame before a test uses its parts.
        Step();
        return GameplayManager.LocalPlayer!;
    }
}
