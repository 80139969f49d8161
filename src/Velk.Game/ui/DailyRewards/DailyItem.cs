namespace DailyRewards;

/// <summary>One day's reward: "soft" or "real" for a currency, else an item of the catalogue.</summary>
public sealed class DailyItem
{
    public string Item_id = "";
    public int Ammount = 1;

    /// <summary>A picture of the market's icons.</summary>
    public string IconName = "";
    public Color Color = Color.White;
}
