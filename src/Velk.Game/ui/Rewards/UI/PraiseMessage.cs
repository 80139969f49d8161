namespace RewardsSystem.UI;

/// <summary>The words that go with the gold of one reason.</summary>
public sealed class PraiseMessage
{
    public string reason = "";
    public string text = "";
}
