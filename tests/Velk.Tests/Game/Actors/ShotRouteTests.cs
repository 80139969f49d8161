/*
 * Follows shots raised on the event bus until they change a target's health. StaticEventsManager
 * is placed in the constructor, before any call on the bus, and the two skills are found by the id
 * that a call carries. The arguments select the route: a ray hit strikes one character, a point
 * sets off an area, and the shooter alone is a miss.
 */
using Gameplay;
using GlobalEventSystem;
using ShootingSystem;
using ShootingSystem.Behaviors;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

/// <summary>From the bus keys that weapons raise to the casts that reach characters.</summary>
public sealed class ShotRouteTests : ActorTest
{
    private const int Rifle = 1;
    private const int Grenade = 4;

    private readonly ZARMarker shooter;
    private readonly ZARMarker target;
    private readonly BoxCollider body;

    public ShotRouteTests()
    {
        var rifle = new Skill
        {
            id = Rifle, enemyFireEnabled = true,
            activationStates = [new ActivationState { influences = [Influence(CharacteristicType.Health, -20f)] }],
        };
        var grenade = new Skill
        {
            id = Grenade, enemyFireEnabled = true,
            activationStates =
            [
                new ActivationState
                {
                    characteristics = [Stat(CharacteristicType.Range, 6f)], influences = [Influence(CharacteristicType.Health, -60f)],
                },
            ],
        };
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f))], [rifle, grenade]);
        Place(new StaticEventsManager());
        shooter = Spawn(team: 1);
        target = Spawn(position: new Vector3(0, 0, 10));
        // The collider sits on a child, so the character has to be found from the part that was
        // hit.
        body = target.SceneObject.AddChild("Body").Add(new BoxCollider());
    }

    [Fact]
    public void APlayersHitAndBlastHurtAndAMissDoesNothing()
    {
        // A miss carries neither hit nor skill id and must pass without an error.
        ges_Main.Call(ss_Controller.ShootingKey, shooter.Transform);
        ges_Main.Call(ss_Controller.ShootingKey, shooter.Transform, new RayHit(body, new Vector3(0, 0, 9.5f), -Vector3.UnitZ, 9.5f), Rifle);
        Assert.Equal(80f, Value(target, CharacteristicType.Health));

        // The blast is 3 away from the target with a range of 6, so half of its 60 lands: 80 - 30
        // = 50. The shooter, 7 away, is out of reach.
        ges_Main.Call(ss_Controller.ShootingKey, shooter.Transform, new Vector3(0, 0, 7f), Grenade);
        Assert.Equal(80f - 60f * 0.5f, Value(target, CharacteristicType.Health), 3);
        Assert.Equal(100f, Value(shooter, CharacteristicType.Health));
    }

    [Fact]
    public void ABotsOwnShotsAreNotCastFromTheBus()
    {
        var bot = Scene.Add("Bot").Add(new LinksController { teamId = 1 });
        // Registering as a responder is what sets this shooter apart from a player; the hit and
        // the skill are otherwise ones that would hurt the target.
        BotsStorage.RegisterResponser(bot, static (_, _) => { });

        ges_Main.Call(ss_Controller.ShootingKey, bot.Transform, new RayHit(body, Vector3.Zero, Vector3.UnitY, 1f), Rifle);

        Assert.Equal(100f, Value(target, CharacteristicType.Health));
    }

    [Fact]
    public void AStopEndsTheNamedSkillsTimer()
    {
        var skills = shooter.SceneObject.Add(new SkillManager());
        // The duration timer is kept under the skill's id, while the stop call gives a name, so
        // the name has to lead back to id 9.
        Manager(shooter).Info!.skills = [new Skill { id = 9, name = "VozavuDor", skillDuration = 1.5f, skillCooldown = 3f }];
        skills.TryCastFake(9);

        ges_Main.Call(ss_SpriteLine.StopCastKey, ss_SpriteLine.PullSkill, skills);

        // No time has been stepped, so the 1.5 s can have gone to 0 just through the stop.
        Assert.Equal(0f, skills.SkillsDurations[9].current);
    }
}
