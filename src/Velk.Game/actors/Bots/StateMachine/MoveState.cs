/*
 * Steers the bot toward a destination fixed at construction, one step per Execute; Enter and Exit
 * only log. The walk is ordered only while the bot has no current target, and with one the step
 * counts how long it stays out of sight. That count lives on the owner, not in this state.
 */
using CustomDebugger;

namespace ZidEzuVa;

/// <summary>Heads for a destination; a target that stays out of sight too long is given up on the way.</summary>
public sealed class MoveState(BotAI owner, DestinationInfo destination) : BotStateBase(owner, "Move")
{
    public DestinationInfo Destination { get; } = destination;

    public override void Enter() => Debugger.Log("entering test state Move");

    public override void Exit() => Debugger.Log("Exit test state Move");

    public override void Execute()
    {
        if (Linker is not { } bot)
            return;

        if (!bot.IsMaster)
        {
            bot.NavAgent?.Enabled = false;
            Owner.ChangeBotState();
            return;
        }

        // On arrival, as when dead or stunned, this returns without asking for another state.
        if (!bot.IsAlive || bot.IsStuned
            || Vector3.Distance(bot.BodyCenter.Position, Destination.point) <= Owner.minAtackDistance)
        {
            return;
        }

        Owner.calculatedVelocity = BotMotion.AnimateVelocity(bot);
        if (bot.TargetManager?.CurTarget.OrNull() is { } target)
        {
            // Hidden time adds up across sightings, since nothing here resets the timer.
            if (bot.TargetManager.GetTargetVisibleState(target) != VisibilityState.Visible)
                Owner.targetLostTimer += GameTime.Delta;
            if (Owner.targetLostTimer >= Owner.targetLostTime || !target.IsAlive)
                Owner.GiveUpTarget(bot);
        }
        else if (bot.CharacteristicManager is not { MoovingStoped: true })
        {
            var distance = Vector3.Distance(bot.Transform.Position, Destination.point);
            BotMotion.SetMoveMode(bot, distance, Owner.walkDistance, Owner.runMultiplier);
            BotMotion.NavigationOn(bot, Destination.point, Owner.head, Owner.headDamping);
        }
    }
}
