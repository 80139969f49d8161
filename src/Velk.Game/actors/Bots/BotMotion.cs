using Gameplay;
using Calculations;

namespace ZidEzuVa;

/// <summary>How a bot's brain walks, runs, stands and turns: the same for every brain.</summary>
internal static class BotMotion
{
    /// <summary>Walks or runs to the point, with the head turning back to the way the body faces.</summary>
    public static void NavigationOn(LinksController bot, Vector3 point, Transform? head, float headDamping)
    {
        bot.StatesController?.SetState(StatesController.StateType.Mooving, "run", true);
        if (bot.NavAgent is { Enabled: true } agent)
        {
            agent.IsStopped = false;
            agent.SetDestination(point);
        }

        if (head.IsAlive())
            Turn(head, bot.Transform.Forward, headDamping);
    }

    public static void NavigationOff(LinksController bot)
    {
        bot.StatesController?.SetState(StatesController.StateType.Mooving, "idle", true);
        if (bot.NavAgent is { Enabled: true, IsOnMesh: true } agent)
            agent.IsStopped = true;
    }

    /// <summary>Walks near the goal and runs from further away; a slowed bot keeps its slower pace.</summary>
    public static void SetMoveMode(LinksController bot, float distance, float walkDistance, float runMultiplier)
    {
        if (bot.CharacteristicManager?.Info?.Find(CharacteristicType.MoveSpeed)?.Value(CharacteristicValueType.Buff) is not { } buff
            || buff.value < 1f)
        {
            return;
        }

        var wanted = distance < walkDistance ? 1f : runMultiplier;
        if (buff.value != wanted)
            buff.Update(wanted, CharacteristicChangeType.Set, true);
    }

    /// <summary>The navigation's velocity in the bot's own axes, passed on to its animation.</summary>
    public static Vector3 AnimateVelocity(LinksController bot, float forwardSign = 1f)
    {
        var world = bot.NavAgent?.Velocity ?? Vector3.Zero;
        var own = bot.Transform;
        var local = MathPro.CalculateVelocityDirection(world, -own.Right, -own.Up, own.Forward);
        bot.StatesController?.UpdateParameter("forward_velocity", forwardSign * local.Z);
        bot.StatesController?.UpdateParameter("slide_velocity", local.X);
        return local;
    }

    /// <summary>The body turns about the vertical axis only, the head on all axes.</summary>
    public static void Face(LinksController bot, Vector3 point, Transform? head, float bodyDamping, float headDamping)
    {
        var body = bot.Transform;
        Turn(body, new Vector3(point.X, body.Position.Y, point.Z) - body.Position, bodyDamping);
        if (head.IsAlive())
            Turn(head, point - head.Position, headDamping);
    }

    public static void Turn(Transform turned, Vector3 direction, float rate)
    {
        var facing = direction.Normalized();
        if (facing != Vector3.Zero && facing.IsFinite())
            turned.Rotation = Rotations.Slerp(turned.Rotation, Rotations.Looking(facing), GameTime.Delta * rate);
    }
}
