/*
 * Raises the pull event by hand and checks whether the tongue on the gun's model reacts. No
 * PushPullManager is placed, so nothing moves the target and only the line's own state, target and
 * size are read. The gun is built as a child of the shooter, which ties its line to that
 * character.
 */
using Gameplay;
using GlobalEventSystem;
using ShootingSystem.Behaviors;
using Velk.Content;
using Velk.Content.Items;
using Velk.Content.Weapons;
using Velk.Tests.Game.Actors;
using ZidEzuVa;

namespace Velk.Tests.Content.Weapons;

/// <summary>The tongue on the model of the pulling gun, where no pull is run: as on a shooter's client in a room.</summary>
public sealed class TongueLineTests : ActorTest
{
    private readonly ZARMarker shooter;
    private readonly ZARMarker target;
    private readonly ss_SpriteLine line;

    public TongueLineTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f))]);
        shooter = Spawn(team: 1);
        target = Spawn(position: new Vector3(0f, 0f, 10f));
        target.SceneObject.Layer = Layers.Characters;
        var gun = shooter.SceneObject.AddChild(ItemModels.Build(WeaponTable.PullItem));
        line = gun.GetBelow<ss_SpriteLine>()!;
        Step();
    }

    [Fact]
    public void TheShootersTongueReachesTheCharacterThatItsShotHit()
    {
        // The hit lands on a child, yet the line must aim at the character above it; the shooter
        // is likewise passed as a child's transform.
        var hitZone = target.SceneObject.AddChild("Head");

        ges_Main.Call(StaticEventsManager.PullKey, shooter.SceneObject.AddChild("Weapon").Transform, hitZone.Transform, WeaponTable.PullSkill);
        Step();

        Assert.Equal(ss_SpriteLine.States.Forward, line.CurrentState);
        Assert.Same(target.Transform, line.Target);
        Assert.True(line.Size.X > 0f);
    }

    [Fact]
    public void AnotherShootersShotOrAHitOnTheWorldLeavesItAtRest()
    {
        var wall = Scene.Add("Wall");

        // The first call names another character as the shooter, and the second has the right
        // shooter but hits something that is no character.
        ges_Main.Call(StaticEventsManager.PullKey, target.Transform, target.Transform, WeaponTable.PullSkill);
        ges_Main.Call(StaticEventsManager.PullKey, shooter.Transform, wall.Transform, WeaponTable.PullSkill);
        Step();

        Assert.Equal(ss_SpriteLine.States.Waiting, line.CurrentState);
    }
}
