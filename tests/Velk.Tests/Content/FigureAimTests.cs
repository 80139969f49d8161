/*
 * Checks that the aim layer laid over a figure's clips points the gun where it should, for remote
 * players and for bots. The player tests attach FigureAim to a bare StatesController and feed it
 * the synced camera pitch; the bot test builds an arena, spawns two bots and moves one around the
 * other. Results are read from the world transforms of the muzzle, look target and bones after
 * some frames have run, and angles are compared through Elevation.
 */
using Customization;
using GlobalEventSystem;
using Gameplay;
using ResourcesLoader;
using Velk.Content.Actors;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.MapKit;
using ZidEzuVa;

namespace Velk.Tests.Content;

/// <summary>Figures that turn their weapon up and down to where their character aims.</summary>
public sealed class FigureAimTests : GameTest
{
    private const string Rifle = "rifle_kestrel";

    /// <summary>The synced pitch is the camera's x angle: 0 to 360, down from level, and kept to 50 up and 85 down.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(330f, 30f)]
    [InlineData(40f, -40f)]
    [InlineData(300f, 50f)]
    public void ARemotePlayersGunPointsWhereItsCameraPitchSays(float syncedPitch, float elevation)
    {
        var player = new SceneObject("Player");
        var states = player.Add(new StatesController { baseController = true, enableCustomParameters = true });
        var figure = new Figure();
        player.AddChild(figure.Root);
        FigureAim.AddTo(figure, states);
        figure.Holding(Rifle);
        Scene.Add(player);

        // A pitch of 330 is 360 - 330 = 30 degrees up, and 40 is 40 down. A pitch of 300 would be
        // 60 up, so it is held at 50.
        states.UpdateCustomParameter(ParameterKeys.Of("FPSCamera", TransformElement.RotationX), syncedPitch, isRPC: false);
        StepSeconds(1f);

        Assert.Equal(elevation, Elevation(Muzzle(figure).Forward), 3f);
    }

    /// <summary>Without a weapon pose nothing is pinned, so the clips alone pose it, as they pose a figure that never aims.</summary>
    [Fact]
    public void AFigureThatPutsItsGunAwayLetsItsHandsAndHeadGo()
    {
        // The plain figure is the yardstick: it never gets a weapon or an aim. Both enter the
        // scene before the same step so that their clips run side by side and the bones can be
        // compared by position.
        var (aiming, plain) = (new Figure(), new Figure());
        var states = new SceneObject("Player").Add(new StatesController { baseController = true, enableCustomParameters = true });
        states.SceneObject.AddChild(aiming.Root);
        FigureAim.AddTo(aiming, states);
        aiming.Holding(Rifle);
        Scene.Add(states.SceneObject);
        Scene.Add(plain.Root);
        states.UpdateCustomParameter(ParameterKeys.Of("FPSCamera", TransformElement.RotationX), 320f, isRPC: false);
        StepSeconds(0.5f);

        aiming.Look.Take(Hold.Nothing);
        StepSeconds(0.5f);

        foreach (var bone in (Bone[])[Bone.Head, Bone.RightHand, Bone.LeftHand])
            Assert.InRange(Vector3.Distance(aiming[bone].Transform.Position, plain[bone].Transform.Position), 0f, 0.001f);
    }

    [Fact]
    public void ABotStandingToFightAimsAtItsTargetAboveAndBelowAndWalksWithItsGunLevel()
    {
        // The order matters: loading finishes first, then the room is entered, and the map and its
        // arena wiring stand before the spawn requests are called. The bots appear some frames
        // later, hence the wait for both.
        var loader = Place(new ZARAsyncLoader());
        StepUntil(() => loader.progress >= 1f);
        OfflineRoom.Enter();
        Scene.Add(MapWorld.Build(MapFiles.All.First(map => map.IsArena), out var reach));
        ArenaWiring.AddTo(Scene, reach);
        Step();
        ges_Main.Call(ZARSpawner.SpawnRequestKey, Sides.Swat);
        ges_Main.Call(ZARSpawner.SpawnRequestKey, Sides.Zombie);
        StepUntil(() => BotsStorage.BotsList.Count == 2);
        // The shooter loses its AI and skills so that only the test picks its target and stops it,
        // and the target is deactivated so that it stays where it is put.
        var (shooter, target) = (Bot(Sides.SwatTeam), Bot(Sides.ZombieTeam));
        (shooter.MainAI!.Enabled, shooter.SkillManager!.Enabled) = (false, false);
        target.Activate(false);
        var muzzle = shooter.SceneObject.FindBelow(ItemModels.Muzzle)!.Transform;
        var look = shooter.SceneObject.FindBelow("LookTarget")!.Transform;
        StepSeconds(0.5f);

        foreach (var height in (float[])[4f, -2.5f])
        {
            // Four ahead and 4 up is roughly 45 degrees, 2.5 down roughly -32. The expected angle
            // is measured from the muzzle to the body's centre, so it differs a little from these.
            target.Transform.Position = shooter.Transform.Position + shooter.Transform.Forward * 4f + Vector3.UnitY * height;
            shooter.TargetManager!.CurTarget = target;
            shooter.NavAgent!.IsStopped = true;
            Step(3);

            Assert.InRange(Vector3.Distance(target.BodyCenter.Position, look.Position), 0f, 0.001f);
            Assert.Equal(Elevation(target.BodyCenter.Position - muzzle.Position), Elevation(muzzle.Forward), 4f);
        }

        // The target is still set here; letting the agent move again is enough to bring the gun
        // back to level.
        shooter.NavAgent!.IsStopped = false;
        Step(3);
        Assert.Equal(0f, Elevation(muzzle.Forward), 2f);
    }

    private static LinksController Bot(int team) => BotsStorage.BotsList.Select(each => each.linker).First(bot => bot.teamId == team);

    private static Transform Muzzle(Figure figure) => figure.Root.FindBelow(ItemModels.Muzzle)!.Transform;

    /// <summary>
    /// The angle above the horizon in degrees, whatever the heading: (0, 1, 1) gives 45 and a
    /// downward direction is negative. A zero vector has no direction and gives NaN.
    /// </summary>
    private static float Elevation(Vector3 direction) => MathF.Asin(Vector3.Normalize(direction).Y) * 180f / MathF.PI;
}
