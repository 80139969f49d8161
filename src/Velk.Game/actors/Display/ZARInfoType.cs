namespace ZidEzuVa.UI;

/// <summary>What a line of the debug panel reports.</summary>
public enum ZARInfoType
{
    Damage = 0,
    Kill = 1,
}
