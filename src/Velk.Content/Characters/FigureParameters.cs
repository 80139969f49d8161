namespace Velk.Content.Characters;

/// <summary>What a figure's animator listens to. With nothing set, it stands idle with empty hands.</summary>
public static class FigureParameters
{
    // Floats, in metres a second along the figure's own axes.
    public const string ForwardVelocity = "forward_velocity";
    public const string SlideVelocity = "slide_velocity";

    // Bools, named after the character's states. It is "landing" for as long as it falls.
    public const string Run = "run";
    public const string Jump = "jump";
    public const string Landing = "landing";
    public const string Surfing = "surfing";
    public const string Rolling = "rolling";
    public const string Crouching = "crouching";
    public const string Stunned = "stunned";

    /// <summary>An integer: a <see cref="Characters.Hold"/>.</summary>
    public const string Hold = "hold";

    /// <summary>A trigger: shoots, cuts, throws or claws, as fits what is held.</summary>
    public const string Attack = "attack";

    // Further triggers. The last two play states of the same name on the first layer.
    public const string Reload = "reload";
    public const string Throw = "throw";
    public const string Cast = "cast";
    public const string Slam = "slam";

    // Layers of weight 0 that flinch once whenever their state is played again.
    public const string HeadReaction = "HeadReaction";
    public const string TorsoReaction = "TorsoReaction";
    public const string LeftArmReaction = "LeftArmReaction";
    public const string RightArmReaction = "RightArmReaction";
}

/// <summary>How the hands are held.</summary>
public enum Hold
{
    Nothing,
    Rifle,
    Pistol,
    Knife,
    Grenade,
}
