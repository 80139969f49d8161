namespace ZidEzuVa;

/// <summary>
/// A record that a <see cref="Collections.ZARList{T}"/> can look up and copy. Keys compare by value and by type, so the
/// integer 1 is not the key <see cref="CharacteristicType.Health"/>.
/// </summary>
public interface CloneObject
{
    string Name();

    /// <summary>A deep copy, as a new record.</summary>
    CloneObject Clone();

    object GetKey();

    void SetKey(object key);

    void SetName(string name);
}
