namespace ZidEzuVa;

/// <summary>Whether a bot sees a character.</summary>
public enum VisibilityState
{
    /// <summary>Outside the view cones.</summary>
    NotInRange = 0,

    /// <summary>In the cones, but the view ray hits something else.</summary>
    RaycastError = 1,

    Visible = 2,
}
