namespace Velk.Game;

/// <summary>Lets a scene open an address in the browser.</summary>
public sealed class URL_Open : Component
{
    public void Open(string url) => Device.OpenAddress(url);
}
