namespace CharacterModule;

/// <summary>How a character stands to surf ramps.</summary>
public enum SurfState
{
    runing,
    surfing,
    jumpedFromSurf,
}
