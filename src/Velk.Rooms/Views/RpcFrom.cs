namespace Velk.Rooms;

/// <summary>Whose calls an RPC receiver obeys. Those of anyone else are dropped.</summary>
public enum RpcFrom
{
    Anyone,
    Master,
    Controller,
}
