namespace ShootingSystem;

/// <summary>One weapon's parameters, as far as the game reads them yet: what it is, and the skill that its shots cast.</summary>
public sealed class DataClass
{
    /// <summary>The kind of shot.</summary>
    public enum Types
    {
        Weapon = 0,
        Meele = 1,
        Throwable = 2,
        Area = 3,
    }

    /// <summary>The id of the item that a throw spawns.</summary>
    public string ID = "";

    public Types Type;

    /// <summary>The id of the skill that a shot casts.</summary>
    public int sendID;
}
