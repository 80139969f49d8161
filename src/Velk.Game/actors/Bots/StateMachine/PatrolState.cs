using CustomDebugger;

namespace ZidEzuVa;

/// <summary>Waits at the reached waypoint and then picks the next; a bot on its way chooses its next state.</summary>
public sealed class PatrolState(BotAI owner) : BotStateBase(owner, "Patrol")
{
    public override void Execute()
    {
        if (Linker is not { } bot)
            return;

        if (bot.TargetManager?.Destination is null || bot.CharacteristicManager is { MoovingStoped: true })
        {
            Owner.WaitAtDestination(bot);
            BotMotion.NavigationOff(bot);
        }
        else
        {
            Owner.ChangeBotState();
        }

        Debugger.Log("execute state Patrol");
    }
}
