namespace MultiplierSystem;

/// <summary>The raw events with which a probe tests a room's master.</summary>
public enum MPEvents : byte
{
    PingMaster = 0,
    MasterAvailable = 1,
}
