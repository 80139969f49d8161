using CommonClasses.Events;

namespace CharacterModule;

/// <summary>An input source that reads the on-screen stick afresh each time, so its setters have no lasting effect.</summary>
public sealed class SimpleJoysticInterlayer : JoystickInput
{
    public Joystick joystick = null!;
    public List<JoystickValueStep> joystickValueSteps = [];

    public override Vector2 GetInputData()
    {
        foreach (var step in joystickValueSteps)
            step.Update(joystick.Value);

        return tempData = joystick.Value * sensivity;
    }

    /// <summary>Tells at every read whether the stick is pushed at least so far.</summary>
    public sealed class JoystickValueStep
    {
        public float value;

        /// <summary>Either direction counts.</summary>
        public bool abs;

        /// <summary>Which of the stick's axes it watches. A number in data that names none makes it tell nothing.</summary>
        public JoystickAxes axis;
        public BoolEventGroup action = new();

        public void Update(Vector2 input)
        {
            var push = abs ? Vector2.Abs(input) : input;
            bool? isReached = axis switch
            {
                JoystickAxes.Both => push.X >= value || push.Y >= value,
                JoystickAxes.Horizontal => push.X >= value,
                JoystickAxes.Vertical => push.Y >= value,
                _ => null,
            };
            if (isReached is { } reached)
                action.Invoke(reached);
        }
    }
}
