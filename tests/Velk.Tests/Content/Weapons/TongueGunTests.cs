/*
 * Fires the pulling gun at characters in an offline room and follows the pull from the shot to the
 * movement it causes. The constructor loads the tables, enters the room, places the managers, and
 * only then spawns the actors and equips the weapon. A hit adds an entry to PushPullManager, whose
 * force reaches the target through onAddForce; a miss or a teammate adds none.
 */
using Gameplay;
using ResourcesLoader;
using ShootingSystem;
using Velk.Content.Weapons;
using Velk.Tests.Game.Actors;
using ZidEzuVa;

namespace Velk.Tests.Content.Weapons;

/// <summary>The tongue gun of the catalogue, fired with the game's own weapon table and skills.</summary>
public sealed class TongueGunTests : ActorTest
{
    private readonly ZARMarker target;
    private readonly ss_Controller weapon;

    public TongueGunTests()
    {
        var loader = Place(new ZARAsyncLoader());
        // Loading spans several steps, and the weapon and skill data must be there before the item
        // is equipped.
        StepUntil(() => loader.progress >= 1f);
        OfflineRoom.Enter();
        Place(new StaticEventsManager());
        Place(new PushPullManager());

        var shooter = Spawn(team: 1, networked: true);
        target = Spawn(team: 0, position: new Vector3(0f, 0f, 10f), networked: true);
        target.SceneObject.AddChild("Body").Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        // The force is applied as a velocity, in units per second, so the test can see the pull as
        // a change of position.
        target.onAddForce.Wire(target, static (t, force) => t.Transform.Position += force * GameTime.Delta);
        Place(new Camera()).SceneObject.Add<ss_CameraController>();

        weapon = shooter.SceneObject.AddChild("Weapon").Add(new ss_Controller { CharController = shooter.SceneObject.Add(new CapsuleController()) });
        weapon.SetItLocal();
        Step();
        weapon.ItemChanged([shooter.SceneObject, "pistol", WeaponTable.PullItem]);
        Step();
    }

    [Fact]
    public void ItsHitDrawsTheCharacterInUntilItIsCloseAndHurtsNothing()
    {
        Fire();

        var pull = Assert.Single(PushPullManager.Instance!.PushPullActions);
        // The negative power draws the target towards the shooter, and the pull ends at a distance
        // of two.
        Assert.Equal((-2f, 2f), (pull.power, pull.minDistance));
        Assert.Equal("VozavuDor", CharactersStorage.Skills.Get(ss_Main.ItemData(weapon.ItemID)!.sendID)!.name);
        StepSeconds(1f);
        // From ten units away the target stops near two; the range leaves room for the length of a
        // step.
        Assert.InRange(target.Transform.Position.Z, 1.9f, 2.2f);
        Assert.Empty(PushPullManager.Instance.PushPullActions);
        Assert.Equal(Manager(target).Info!.Find(CharacteristicType.Health)!.MaxValue, Value(target, CharacteristicType.Health));
    }

    [Fact]
    public void AMissPullsNothing()
    {
        // The box is one unit wide, so at x = 5 it spans 4.5 to 5.5, clear of a shot along x = 0.
        target.Transform.Position = new Vector3(5f, 0f, 10f);

        Fire();
        Step();

        Assert.Empty(PushPullManager.Instance!.PushPullActions);
        Assert.Equal(new Vector3(5f, 0f, 10f), target.Transform.Position);
    }

    [Fact]
    public void ATeammateInTheWayIsNotPulled()
    {
        // The teammate stands in front of the target, so the empty list also shows that the shot
        // does not pull the enemy behind.
        var teammate = Spawn(team: 1, position: new Vector3(0f, 0f, 5f), networked: true);
        teammate.SceneObject.AddChild("Body").Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        teammate.onAddForce.Wire(teammate, static (t, force) => t.Transform.Position += force * GameTime.Delta);

        Fire();
        StepSeconds(0.5f);

        Assert.Empty(PushPullManager.Instance!.PushPullActions);
        Assert.Equal(new Vector3(0f, 0f, 5f), teammate.Transform.Position);
    }

    private void Fire()
    {
        weapon.LocalShootStarter(weapon);
        weapon.LocalShootEnder(weapon);
    }
}
