/*
 * Runs one attack step per Execute: tries a cast, then lets the owner's rules choose the next
 * state after a hit, a lost target or one out of reach.
 */
namespace ZidEzuVa;

/// <summary>Stands and strikes at the target while it is in sight and in reach, facing it.</summary>
public sealed class AttackState(BotAI owner, ZARMarker target) : BotStateBase(owner, "Attack")
{
    public ZARMarker Target { get; } = target;

    public override void Execute()
    {
        if (Linker is not { } bot)
            return;

        if (Target.IsGone())
        {
            Owner.ChangeBotState();
            return;
        }

        var aim = Target.BodyCenter.Position;
        if (Owner.TryAttack(bot, Target))
        {
            Owner.targetLostTimer = 0f;
            // Stopping comes before the rules run, because the Idle rule reads the agent's stopped
            // flag.
            BotMotion.NavigationOff(bot);
            Owner.ChangeBotState();
        }
        else if (Vector3.Distance(bot.BodyCenter.Position, aim) > Owner.minAtackDistance)
        {
            bot.SkillManager?.StopCast();
            BotMotion.NavigationOff(bot);
            Owner.ChangeBotState();
        }

        // Also reached after a state change, so the bot still turns this step.
        BotMotion.Face(bot, aim, Owner.head, Owner.bodyDamping, Owner.headDamping);
    }
}
