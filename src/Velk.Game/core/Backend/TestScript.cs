using CustomDebugger;

namespace HttpNetworking;

/// <summary>For test scenes: asks the backend for the player's stored document and logs the reply.</summary>
public sealed class TestScript : Component
{
    public void Send() => hnet_Main.Send(hnet_Parameters.RequestTypes.GetUserInfo, Del);

    public void Del(string? reply) => Debugger.Log(reply ?? "");
}
