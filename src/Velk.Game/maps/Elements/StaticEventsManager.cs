using GlobalEventSystem;
using ShootingSystem;
using ShootingSystem.Behaviors;
using ZidEzuVa;

namespace Gameplay;

/// <summary>
/// Forwards what weapons announce on the event bus to the character framework: players' hits become casts, pulls start,
/// and a skill's end stops its cast. Bots cast through their skill managers instead.
/// </summary>
public sealed class StaticEventsManager : Component
{
    public const string PullKey = "PullEnemyEvent";

    protected override void OnCreated()
    {
        ges_Main.AddListener(ss_Controller.ShootingKey, DamageEvent);
        ges_Main.AddListener(PullKey, PullEnemyEvent);
        ges_Main.AddListener(ss_SpriteLine.StopCastKey, StopCastEvent);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(ss_Controller.ShootingKey, DamageEvent);
        ges_Main.RemoveListener(PullKey, PullEnemyEvent);
        ges_Main.RemoveListener(ss_SpriteLine.StopCastKey, StopCastEvent);
    }

    private static void DamageEvent(object[] data, string key)
    {
        if (data is not [Transform shooter, var what, int skillId, ..] || shooter.IsGone() || BotsStorage.IsBot(shooter))
            return;

        switch (what)
        {
            case RayHit hit: DamageController.CustomCast(shooter, hit, skillId); break;
            case Vector3 point: DamageController.CastFromPoint(shooter, point, skillId); break;
        }
    }

    private static void PullEnemyEvent(object[] data, string key)
    {
        if (data is [Transform source, Transform target, int skillId, ..] && !source.IsGone() && !target.IsGone())
            DamageController.PullEnemy(source, target, skillId);
    }

    private static void StopCastEvent(object[] data, string key)
    {
        if (data is [string skillName, SkillManager skills, ..] && !skills.IsGone())
            skills.StopCast(skillName);
    }
}
