namespace Velk.Rooms;

/// <summary>
/// A component whose state a <see cref="NetworkView"/> streams, 20 times a second, from its controller to the
/// others.
/// </summary>
public interface INetworkObserved
{
    /// <summary>Called on the controller. Writing nothing is fine.</summary>
    void WriteStream(StateWriter stream);

    /// <summary>Called on the others. Read all before applying any, so that a malformed stream changes nothing.</summary>
    void ReadStream(StateReader stream);
}
