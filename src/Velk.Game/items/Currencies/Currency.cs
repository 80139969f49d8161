namespace Marketplace;

/// <summary>A balance as last read from the save document.</summary>
public class Currency
{
    public CostType type;
    public int value;

    /// <summary>The value must be read again.</summary>
    public bool isDirty = true;
}
