namespace ZidEzuVa.Network;

/// <summary>The character framework's network events; each travels as the RPC of the same name.</summary>
public enum ZARNetEventType
{
    Died = 0,
    ChangeCharacteristic = 1,
    Respawn = 2,
    CastSkill = 3,
    SyncCharacteristic = 4,
}
