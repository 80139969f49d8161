namespace MapsSystem;

/// <summary>One reward for finishing a map.</summary>
public sealed class RewardInfo
{
    /// <summary>A catalogue item, or "rank" for the line that shows the experience.</summary>
    public string itemId = "";
    public int ammount;

    /// <summary>Paid on the first finish only; otherwise on every later one.</summary>
    public bool firstFinish;
}
