namespace Utility;

/// <summary>Whether an icon is an object template or a sprite of the atlases.</summary>
public enum IconGenerateType
{
    fromTemplate,
    fromAtlas,
}
