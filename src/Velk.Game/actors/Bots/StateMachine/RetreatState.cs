using CustomDebugger;

namespace ZidEzuVa;

/// <summary>Backs away from the target while facing it, and strikes whenever it can.</summary>
public sealed class RetreatState : BotStateBase
{
    /// <summary>Metres from the target beyond which the bot backs away.</summary>
    private const float BackOffDistance = 4f;

    /// <summary>Metres that one step of retreat aims behind the bot.</summary>
    private const float StepBack = 3f;

    public RetreatState(BotAI owner, ZARMarker target)
        : base(owner, "Retreat") => Target = target;

    /// <summary>Refused: a bot can only back away from something, so a retreat is always made with its target.</summary>
    /// <exception cref="InvalidOperationException">Always.</exception>
    public RetreatState(BotAI owner)
        : base(owner, "Retreat") => throw new InvalidOperationException("A retreat needs a target to retreat from.");

    public ZARMarker Target { get; }

    public override void Execute()
    {
        if (Linker is not { } bot || !CanAct(bot) || Target.IsGone())
            return;

        var aim = Target.BodyCenter.Position;
        if (Owner.TryAttack(bot, Target))
        {
            BotMotion.NavigationOff(bot);
            Owner.ChangeBotState();
        }
        else if (Vector3.Distance(bot.BodyCenter.Position, aim) > BackOffDistance && bot.NavAgent is { } agent)
        {
            var away = -StepBack * (Target.Transform.Position - bot.Transform.Position).Normalized();
            agent.SetDestination(bot.Transform.Position + away);
            agent.IsStopped = false;
            Owner.calculatedVelocity = BotMotion.AnimateVelocity(bot, forwardSign: -1f);
        }

        BotMotion.Face(bot, aim, Owner.head, Owner.bodyDamping, Owner.headDamping);
        Debugger.Log("execute state Retreat");
    }
}
