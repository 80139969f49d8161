namespace CommonClasses.Random;

/// <summary>Something that takes part in a weighted pick.</summary>
public interface IRandomized
{
    /// <summary>Its weight; with 0 or less it is never picked.</summary>
    int Probability { get; }
}
