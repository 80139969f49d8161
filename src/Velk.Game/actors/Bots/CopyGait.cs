using Calculations;

namespace ZidEzuVa;

/// <summary>
/// On a copy of a bot, whose brain and navigation are off, works its gait out from how it moves, so that its legs keep up
/// with the positions that arrive.
/// </summary>
public sealed class CopyGait : Component
{
    /// <summary>How quickly the measured velocity follows the moves, per second; positions come in steps.</summary>
    private const float Smoothing = 8f;

    private LinksController? bot;
    private Vector3? last;
    private Vector3 velocity;

    protected override void OnUpdate()
    {
        bot ??= Get<LinksController>();
        if (bot is null || bot.IsMaster || GameTime.Delta <= 0f)
        {
            last = null;
            return;
        }

        var position = Transform.Position;
        if (last is { } before)
            velocity = Vector3.Lerp(velocity, (position - before) / GameTime.Delta, MathF.Min(1f, Smoothing * GameTime.Delta));

        last = position;
        var own = MathPro.CalculateVelocityDirection(velocity, -Transform.Right, -Transform.Up, Transform.Forward);
        bot.StatesController?.UpdateParameter("forward_velocity", own.Z);
        bot.StatesController?.UpdateParameter("slide_velocity", own.X);
    }
}
