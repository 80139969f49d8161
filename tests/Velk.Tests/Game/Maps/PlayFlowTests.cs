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
        Assets.RegisterScene(BaseScene, _ => { });
        MessageCanvas.AddTo(Scene);
        PlayerControls.AddTo(Scene);
        Place(new SpawnPoint());
        OfflineRoom.Enter();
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
        Assert.Equal((true, false, false), (isWatched, isAlone, spectator.Available));
        Assert.InRange(Vector3.Distance(BasicCamera.ActiveCamera!.Transform.Position, other.Transform.Position), 1f, 8f);

        other.Destroy();
        Step(2);
        Assert.True(isAlone);

        spectator.ActivateSpectator(false);
        Assert.True(spectator.Available);
    }

    private SceneObject Spawn()
    {
        flow.BeforeSpawnActionFinished("Room");
        StepUntil(() => GameplayManager.LocalPlayer is not null);
        Step();
        return GameplayManager.LocalPlayer!;
    }
}
