namespace Gameplay;

/// <summary>An axis of a position or a rotation. The names are part of the keys that peers exchange.</summary>
public enum TransformElement : byte
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
}
