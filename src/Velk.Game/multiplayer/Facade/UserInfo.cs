namespace MultiplierSystem;

/// <summary>Who someone is in a room's data: an actor number or a bot's id, and a name.</summary>
public sealed class UserInfo(int id = 0, string name = "")
{
    public int id = id;
    public string name = name;
}
