/*
 * Feeds the same stick position twice to a joystick step with a threshold of 0.5 and compares what
 * its action reported, so a step that reports just changes would fail.
 */
using CharacterModule;

namespace Velk.Tests.Game.Character;

public sealed class JoystickStepTests
{
    [Theory]
    [InlineData(JoystickAxes.Vertical, false, 0f, 0.6f, true)]
    [InlineData(JoystickAxes.Vertical, false, 0.9f, -0.6f, false)]
    [InlineData(JoystickAxes.Vertical, true, 0f, -0.6f, true)]
    [InlineData(JoystickAxes.Horizontal, false, 0.6f, 0f, true)]
    [InlineData(JoystickAxes.Horizontal, false, 0f, 0.9f, false)]
    [InlineData(JoystickAxes.Both, false, 0f, 0.6f, true)]
    [InlineData(JoystickAxes.Both, false, 0.4f, 0.4f, false)]
    [InlineData((JoystickAxes)7, true, 1f, 1f, null)]
    public void AStepTellsOnEveryReadWhetherItsAxisIsPushedFarEnough(
        JoystickAxes axis, bool abs, float x, float y, bool? told)
    {
        List<bool> heard = [];
        // With both axes, (0.4, 0.4) is refused although its length is about 0.57, so the axes are
        // judged singly.
        var step = new SimpleJoysticInterlayer.JoystickValueStep { value = 0.5f, abs = abs, axis = axis };
        step.action.Wire(heard.Add);
        step.Update(new Vector2(x, y));
        step.Update(new Vector2(x, y));
        // An undefined axis must report nothing at all, not false.
        Assert.Equal(told is { } value ? [value, value] : [], heard);
    }
}
