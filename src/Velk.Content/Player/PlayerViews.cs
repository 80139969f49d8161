/*
 * Builds the first-person camera rig under the player's head and switches cameras, body and hands
 * as the view changes. AddTo has AddEyes make the rig and then wires the view events to it.
 * IfLocal picks the view: true selects first person, false the remote one, which deactivates the
 * eyes. AddEyes also sets player.Aim, which PlayerWeapon reads, so AddTo must run before
 * PlayerWeapon.AddTo.
 */
using CharacterModule;
using ShootingSystem;
using static CharacterModule.FirstPersonCamera;

namespace Velk.Content.Player;

/// <summary>The first-person rig, and what each view shows. The third-person camera is the scene's.</summary>
internal static class PlayerViews
{
    private const float PitchLimitDegrees = 80f;

    public static void AddTo(PlayerParts player)
    {
        var eyes = AddEyes(player);
        var cameras = player.Root.Add(new CameraManager
        {
            supportedCameraTypes = [ViewType.FirstPerson, ViewType.ThirdPerson],
            _cameras = [eyes],
        });

        var firstPerson = player.In(ViewType.FirstPerson);
        firstPerson.onActivate.Wire(cameras, static c => c.SelectCamera(ViewType.FirstPerson));
        firstPerson.onActivate.Wire(player.Body, static body => body.Active = false);
        // Leaving first person shows the body again, whichever view comes next.
        firstPerson.onDeactivate.Wire(player.Body, static body => body.Active = true);
        player.In(ViewType.ThirdPerson).onActivate.Wire(cameras, static c => c.SelectCamera(ViewType.ThirdPerson));

        // Selecting a camera here would switch off the third-person one, which all characters share.
        player.In(ViewType.Remote).onActivate.Wire(eyes, static e => e.Activated = false);

        player.IfLocal.OnlyTrue().Wire(cameras, static c => c.SetCameraTarget(c.Transform));
        player.IfLocal.Wire(player.Views, static (v, isLocal) => v.SelectView(isLocal ? ViewType.FirstPerson : ViewType.Remote));
    }

    /// <summary>They stay off until first selected, so that a copy's never becomes the one that recoil reaches.</summary>
    private static FirstPersonCamera AddEyes(PlayerParts player)
    {
        // On the head's parent, so a change of height carries the head and the whole rig below it.
        var height = player.Head.Parent!.Add<FirstPersonHeightChanger>();
        player.Movement.onCharacterHeightUpdate.Wire(height, static (h, metres) => h.UpdateValue(metres));
        player.IfLocal.Wire(player.Movement, static m => m.RefreshSize());

        // Pitch turns the head alone, up to 80 degrees either way, while yaw turns the root and so
        // the whole character.
        var pitch = GameCameras.Pitch(player.Head.Transform, PitchLimitDegrees, PitchLimitDegrees);
        var eyes = new FirstPersonCamera
        {
            viewType = ViewType.FirstPerson,
            rotationSettings = [GameCameras.Yaw(player.Root.Transform), pitch],
        };
        // Each knee hangs from the one before, Head > Curve > Direction > Impulse > Eyes, so the
        // camera at the end gets the sum of their motions.
        var joint = player.Head;
        foreach (var type in new[] { KneeClass.Types.Curve, KneeClass.Types.Direction, KneeClass.Types.Impulse })
        {
            joint = joint.AddChild($"{type}Knee");
            eyes.Knees.Add(new KneeClass { Knee = joint.Transform, Type = type, Speed = 0.05f });
        }

        var rig = joint.AddChild("Eyes");
        rig.Active = false;
        rig.Add(eyes);
        player.Aim = rig.Add(new ss_CameraController { FPSCamera = eyes });
        eyes.onActivate.Wire(rig, static r => r.Active = true);
        GameCameras.AddTo(eyes);
        AddHands(eyes, player.HandsSpace);
        return eyes;
    }

    /// <summary>A camera of their own draws them over the world, so that they never reach into a wall.</summary>
    private static void AddHands(FirstPersonCamera eyes, SceneObject hands)
    {
        var overlay = eyes.SceneObject.AddChild("HandsCamera");
        overlay.Add(new Camera
        {
            Depth = 1,
            Near = 0.05f,
            Far = 5f,
            Background = Background.None,
            Mask = LayerMask.Of(Layers.FirstPerson),
        });
        // Under the overlay the hands follow the eyes and vanish with it.
        overlay.AddChild(hands);
        eyes.onActivate.Wire(overlay, static o => o.Active = true);
        // Deactivating the eyes leaves the rig itself active, so the overlay needs its own switch,
        // or the hands would stay drawn over the next view.
        eyes.onDeActivate.Wire(overlay, static o => o.Active = false);
    }
}
