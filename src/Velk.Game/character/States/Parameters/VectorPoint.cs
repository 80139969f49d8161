namespace Gameplay;

/// <summary>An axis of a vector. The names are part of the keys that peers exchange.</summary>
public enum VectorPoint : byte
{
    X,
    Y,
    Z,
}
