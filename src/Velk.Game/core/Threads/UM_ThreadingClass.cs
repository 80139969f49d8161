namespace OrrelModules.UniversalModule.Threads;

/// <summary>Sizes the pool of workers.</summary>
public sealed class UM_ThreadingClass : ISharedAsset
{
    public const string Path = "UniversalModule/UM_Threading";

    public bool useThreading = true;

    /// <summary>The fewest logical processors for which workers are made.</summary>
    public int minLPCount = 2;

    /// <summary>Logical processors for each worker.</summary>
    public int lPCountDiv = 2;
}
