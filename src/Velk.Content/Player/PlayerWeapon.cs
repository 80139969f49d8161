using CharacterModule;
using DamageReaction;
using Customization;
using Gameplay;
using GlobalEventSystem;
using ShootingSystem;
using ShootingSystem.Audio;
using ShootingSystem.VFX;
using Velk.Content.Characters;
using Velk.Content.Play.Hud;
using Velk.Content.Sounds;
using Velk.Content.Weapons;
using static Gameplay.StatesController;

namespace Velk.Content.Player;

/// <summary>
/// The character's weapon: it takes the item that the model shows, fires from the eyes, flashes and sounds, and replays the
/// shots of the copies. Only the local player's answers to the keys.
/// </summary>
internal static class PlayerWeapon
{
    private const string HeldWeapon = "Weapon";

    /// <summary>Heard by the body, which a blast throws.</summary>
    public const string ExplosionKillKey = "DamageReaction.ExplosionKill";

    public static void AddTo(PlayerParts player)
    {
        var node = player.Root.AddChild("Weapon");
        var weapon = node.Add(new ss_Controller { CharController = player.Capsule, HandsObject = player.Hands.Transform });
        weapon.Hears(WeaponBlock.SelectedKey, static (w, data) => w.ItemChanged(data));
        weapon.Raises(ss_Controller.ShootingKey, static (w, _) => w.InvokeAction(ss_FlashSpawner.ShootAction));
        weapon.Raises(ss_Controller.AudioKey, static (w, _) => w.InvokeAction(ss_AudioController.ShotAction));
        foreach (var key in (string[])[ss_Controller.DecalKey, ss_Controller.ReloadKey, ss_Controller.AutoShootKey, ss_Controller.AutoShootStopKey])
            weapon.Raises(key, static (_, _) => { });
        weapon.Raises(ss_Controller.HolderKey, static (w, data) => WeaponHud.ShowHolder(w, data));
        weapon.Raises(ss_Controller.CastKey, static (w, _) =>
            w.SceneObject.Root.Get<StatesController>()?.CallOutOpperation(StateType.SkillCasting, FigureStates.AttackState, sync: true));

        // Never wired to what a replayed shot raises, which would replay it again.
        var attack = player.States.Cluster(StateType.SkillCasting)!.State(FigureStates.AttackState);
        attack._outCalledOperations.OnlyTrue().Wire(weapon, static w => w.RemoteShoot([w.SceneObject.Root.Transform]));

        var source = node.Add(new AudioSource { IsSpatial = true, NearDistance = 6f, FarDistance = 80f });
        node.Add(new ss_AudioController { _Entity = weapon, Source = source });

        // A zombie's spit, shock and slam are no blows of the claws in hand, and sound as a bot's do.
        var skills = player.States.Cluster(StateType.SkillCasting)!;
        skills.State(FigureStates.CastState)._outCalledOperations.OnlyTrue().Wire(source, static s => s.PlayOneShot(Sfx.Cast));
        skills.State(FigureStates.SlamState)._outCalledOperations.OnlyTrue().Wire(source, static s => s.PlayOneShot(Sfx.HeavyShot));

        var aim = player.Aim;
        aim.Enabled = false;
        player.IfLocal.Wire(aim, static (a, isLocal) => a.Enabled = isLocal);
        player.IfLocal.OnlyTrue().Wire(weapon, static w => w.SetItLocal());

        // The item may have come before the character knew it was the local one.
        player.IfLocal.OnlyTrue().Wire(weapon, static w => WeaponHud.ShowHeld(w));
        player.AddIfLocal(new WeaponKeys { weapon = weapon, weapons = player.Outfit.Weapons });
        ShareChoice(player);
        AddHitReactions(player);
        AddThrowCounter(player, weapon);
    }

    /// <summary>Each throw spends a grenade of the inventory, and the last one leaves the hand.</summary>
    private static void AddThrowCounter(PlayerParts player, ss_Controller weapon)
    {
        var counter = weapon.SceneObject.Add(
            new ThrowCounter { weapon = weapon, weapons = player.Outfit.Weapons, counterId = WeaponTable.GrenadeCounter });
        var thrown = weapon.SceneObject.Add<ges_Reactor>().On(WeaponTable.GrenadeThrownKey);
        thrown.Wire(counter, static (c, data, _) => c.Thrown(data));
        thrown.Wire(weapon, static (w, _, _) => WeaponHud.ShowHeld(w));
    }

    /// <summary>The local player's view shakes with each hit. What hits reach it through is the character framework's.</summary>
    private static void AddHitReactions(PlayerParts player)
    {
        var reactions = player.Root.Add(new dr_Controller { ExplosionKillEvent = ExplosionKillKey });
        player.IfLocal.OnlyTrue().Wire(reactions, static r => r.SetAsLocal());
        var eyes = player.Aim.FPSCamera!;
        var shake = eyes.SceneObject.Add<dr_CameraScript>();
        shake.CameraActions.Wire(eyes, static (e, angles, speed) => e.LineRotate(angles, speed));
    }

    /// <summary>The copies take the group that the player switches to, and those who join later learn it too.</summary>
    private static void ShareChoice(PlayerParts player)
    {
        var choice = player.Root.Add(new WeaponChoice { weapons = player.Outfit.Weapons });
        var held = CustomParameterInfo.Int(HeldWeapon, choice, static c => c.Held, static (c, position) => c.Held = position);
        held.isRPC = true;
        player.States.customParameterInfos.Add(held);
    }
}
