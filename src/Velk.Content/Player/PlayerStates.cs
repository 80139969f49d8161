using DataManagingSystem;
using Gameplay;
using Velk.Content.Characters;
using Velk.Content.Play;
using Velk.Content.Sounds;
using static Gameplay.StatesController;
using static Gameplay.TransformElement;

namespace Velk.Content.Player;

/// <summary>The player's state machine, the model and sounds that it drives, and what it keeps equal on the copies.</summary>
internal static class PlayerStates
{
    public static void AddTo(PlayerParts player)
    {
        player.States.stateModes = FigureStates.Clusters();
        AddSync(player);
        AddSounds(player);

        // Or the others would see a paused player run on the spot.
        var paused = player.Listener.On(PlayKeys.Pause).actionBool.OnlyTrue();
        paused.Wire(player.States, static s => s.ResetState(nameof(StateType.Mooving)));

        // Not on the body, which is off in first person and must still be in the right state when it shows again.
        FigureStates.Drive(player.Figure.Animator, from: player.Root.AddChild("ModelStates"));
        FigureAim.AddTo(player.Figure, player.States);
    }

    private static void AddSync(PlayerParts player)
    {
        player.View.observed.Add(player.States);
        player.States.enableCustomParameters = true;
        player.States.customParameterInfos =
        [
            CustomParameterInfo.Placement(
                "Root", player.Root.Transform, synchronize: true, PositionX, PositionY, PositionZ, RotationY),
            CustomParameterInfo.Placement("FPSCamera", player.Head.Transform, synchronize: false, RotationX),
        ];
    }

    private static void AddSounds(PlayerParts player)
    {
        var (root, moving) = (player.Root, player.States.Cluster(StateType.Mooving)!);
        player.Listener.On(ElementKeys.Deadly).action.Plays(Sfx.Death);
        moving.State(FigureParameters.Jump)._singleOperations.OnlyTrue().Plays(Sfx.Jump, from: root);

        // A state is told false at every change of its cluster, but only the end of a fall is a landing.
        var falling = root.Add(new DCREvents { updateOnlyChanges = true, Enabled = false });
        moving.State(FigureParameters.Landing)._singleOperations.Wire(falling, static (f, isFalling) => f.DataChanged(isFalling));
        falling.boolEvent.OnlyFalse().Plays(Sfx.Landing, from: root);
    }
}
