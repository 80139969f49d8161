namespace Velk.Rooms;

/// <summary>A component that takes RPCs sent through the <see cref="NetworkView"/> on its object.</summary>
public interface IRpcReceiver
{
    /// <summary>Names what peers may call: <c>rpcs.Add&lt;int, string&gt;("Rename", Rename, RpcFrom.Master)</c>.</summary>
    void DeclareRpcs(RpcTable rpcs);
}
