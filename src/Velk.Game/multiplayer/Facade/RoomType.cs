namespace MultiplierSystem;

/// <summary>The kinds of room. The numbers are written into room properties, and the names serve as ids.</summary>
public enum RoomType
{
    standardMP = 0,
    race = 1,
    ofline = 2,
}
