namespace CharacterModule;

/// <summary>Reads the scene's input sources into the variables that steer its character.</summary>
[UpdatesBefore(typeof(CharacterManager))]
public sealed class CharacterInputController : Component
{
    public List<InputContainer> inputContainers = [];

    [NotCopied]
    public readonly Dictionary<VariableType, Vector3> variables = [];

    /// <summary>The component of a variable that an axis of its source goes to.</summary>
    public enum AxType
    {
        X,
        Y,
        Z,
        None,
    }

    /// <summary>What a variable's first value is, in place of its source's.</summary>
    public enum BasicContainerDatas
    {
        none,
        objectRotation,
    }

    public CharacterManager? Controller => field = field.OrNull() ?? Get<CharacterManager>();

    public void UpdateControllerVariable(VariableType type, Vector3 variable) => variables[type] = variable;

    public void UpdateControllerVariable(InputContainer container, Vector3 variable)
    {
        var startsFromFacing = container.BasicData == BasicContainerDatas.objectRotation
            && !variables.ContainsKey(container.variableType);
        UpdateControllerVariable(container.variableType, startsFromFacing ? Transform.Angles : variable);
    }

    /// <summary>Has every container look for its source again.</summary>
    public void Refresh()
    {
        foreach (var container in inputContainers)
            container.ForgetSource();
    }

    protected override void OnUpdate()
    {
        foreach (var container in inputContainers)
        {
            UpdateControllerVariable(container, container.Vector3Data);
            container.Clean();
        }
    }

    /// <summary>Maps the two axes of one source onto one variable.</summary>
    public sealed class InputContainer
    {
        public VariableType variableType;
        public AxType JoystickXValueTo = AxType.None;
        public AxType JoystickYValueTo = AxType.None;
        public BasicContainerDatas BasicData;

        private bool updated;
        private JoystickInput? _joystick;
        private Vector3 temp = Vector3.Zero;

        /// <summary>The first active source of its variable. It looks once, even if it finds none.</summary>
        public JoystickInput? Joystick
        {
            get
            {
                if (!updated)
                    (_joystick, updated) = (FindSource(variableType), true);

                return _joystick;
            }
        }

        /// <summary>Without a source, the last value.</summary>
        public Vector3 Vector3Data
        {
            get
            {
                if (Joystick.OrNull() is not { } source)
                    return temp;

                if (JoystickXValueTo != AxType.None)
                    temp[(int)JoystickXValueTo] = source.GetInputData().X;
                if (JoystickYValueTo != AxType.None)
                    temp[(int)JoystickYValueTo] = source.GetInputData().Y;

                return temp;
            }
        }

        public void Clean() => Joystick.OrNull()?.AutoClean();

        internal void ForgetSource() => updated = false;

        private static JoystickInput? FindSource(VariableType type) =>
            Scenes.FindAll<JoystickInput>().Find(source => source.variableType == type);
    }
}
