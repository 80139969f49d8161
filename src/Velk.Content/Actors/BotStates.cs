using Gameplay;
using MultiplierSystem;
using ShootingSystem;
using ShootingSystem.Audio;
using ShootingSystem.VFX;
using Velk.Content.Characters;
using Velk.Content.Weapons;
using ZidEzuVa;
using static Gameplay.StatesController;
using static Gameplay.TransformElement;

namespace Velk.Content.Actors;

/// <summary>
/// What a bot's copies on other clients follow: its states, its place, where it looks and what it aims at. Each attack shows
/// through a weapon that only replays it.
/// </summary>
internal static class BotStates
{
    private const string TargetParameter = "BotTargetViewId";

    /// <summary>The weapon only replays the bot's attacks, for their flash and sound; the skill manager casts them.</summary>
    public static ss_Controller AddWeapon(SceneObject root)
    {
        var node = root.AddChild("Weapon");
        var weapon = node.Add(new ss_Controller());
        weapon.Raises(ss_Controller.ShootingKey, static (w, _) => w.InvokeAction(ss_FlashSpawner.ShootAction));
        weapon.Raises(ss_Controller.AudioKey, static (w, _) => w.InvokeAction(ss_AudioController.ShotAction));
        var source = node.Add(new AudioSource { IsSpatial = true, NearDistance = 6f, FarDistance = 80f });
        node.Add(new ss_AudioController { _Entity = weapon, Source = source });
        return weapon;
    }

    public static StatesController AddTo(SceneObject root, Figure figure, TargetManager targets)
    {
        var states = root.Add(new StatesController
        {
            baseController = true,
            stateModes = FigureStates.Clusters(),
            enableCustomParameters = true,
        });
        var target = CustomParameterInfo.Int(
            TargetParameter, targets, static t => t.CurTargetViewId, static (t, id) => t.CurTarget = BotsStorage.GetBotMarker(id) ?? PlayerOf(id));
        target.isRPC = true;
        states.customParameterInfos =
        [
            CustomParameterInfo.Placement("Root", root.Transform, synchronize: true, PositionX, PositionY, PositionZ, RotationY),
            CustomParameterInfo.Placement("Eyes", root.FindBelow("Eyes")!.Transform, synchronize: true, RotationX),
            target,
        ];

        // Each attack, wherever it is seen, flashes and sounds.
        foreach (var (state, _) in FigureStates.Strikes)
        {
            states.Cluster(StateType.SkillCasting)!.State(state)._outCalledOperations.OnlyTrue()
                .Wire(root, static r => ss_Controller.getEntity(r)?.RemoteShoot([r.Transform]));
        }

        FigureStates.Drive(figure.Animator, from: root.AddChild("ModelStates"));
        return states;
    }

    private static ZARMarker? PlayerOf(int viewId) =>
        MultiplierMainManager.GetTransform(viewId) is { } found ? BotsStorage.GetMarker(found) : null;
}
