using CustomDebugger;

namespace ZidEzuVa;

/// <summary>A state of a <see cref="BotAI"/>: it knows its owner and the bot's links, and logs its entry and exit.</summary>
public abstract class BotStateBase(BotAI owner, string name) : IState
{
    public BotAI Owner { get; } = owner;

    public LinksController? Linker { get; } = owner.Linker;

    public string Name => name;

    /// <summary>Whether this client drives the bot, and the bot can act now.</summary>
    protected bool CanAct(LinksController bot) => bot.IsMaster && bot.IsAlive && !bot.IsStuned;

    public virtual void Enter() => Debugger.Log($"entering state {name}");

    public virtual void Execute() => Debugger.Log($"execute state {name}");

    public virtual void Exit() => Debugger.Log($"exit state {name}");
}

public sealed class IdleState(BotAI owner) : BotStateBase(owner, "Idle");

public sealed class EscapeState(BotAI owner) : BotStateBase(owner, "Escape");

public sealed class DeadState(BotAI owner) : BotStateBase(owner, "Dead");
