namespace ZidEzuVa;

/// <summary>A team and how many of each character it fields.</summary>
public sealed class Team : CloneObject
{
    public int id;
    public string name = "";
    public List<TeamCharacterInfo> charactersInfos = [];

    public string Name() => name;

    /// <summary>A new list holding the same entries: they are shared, as nothing changes them.</summary>
    public CloneObject Clone() => new Team { id = id, name = name, charactersInfos = [.. charactersInfos] };

    public object GetKey() => id;

    public void SetKey(object key)
    {
        if (key is int number)
            id = number;
    }

    public void SetName(string name) => this.name = name;
}
