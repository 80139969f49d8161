namespace Helpers;

/// <summary>When a <see cref="BoolState"/> fires.</summary>
public enum UpdateType
{
    awake,
    start,
    loop,
    onChange,
    forceCall,
}
