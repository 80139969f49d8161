namespace MMOItem;

/// <summary>A place for scenes to ask for an item; it asks for none.</summary>
public sealed class immo_Invoker : Component
{
    public void Place(string item, Vector3 position) { }
}
