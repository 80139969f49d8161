namespace CharacterModule;

/// <summary>The input variables that steer a character.</summary>
public enum VariableType
{
    MoovingDirection,
    CameraLook,
    Jump,
    ForceStop,
    Shoot,
}
