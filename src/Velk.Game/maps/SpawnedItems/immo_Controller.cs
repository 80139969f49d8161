namespace MMOItems;

/// <summary>Starts the service of thrown and placed objects in the map that it stands in.</summary>
public sealed class immo_Controller : Component
{
    protected override void OnStarted() => immo_Main.Init();
}
