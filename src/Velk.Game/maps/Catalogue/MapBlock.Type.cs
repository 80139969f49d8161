namespace MapsSystem;

public sealed partial class MapBlock
{
    /// <summary>The ways in which a map is launched.</summary>
    public enum Type
    {
        singleplayer,
        multiplayer,

        /// <summary>A race on a chosen map.</summary>
        raceMapSelect,

        /// <summary>A race in a chosen room.</summary>
        raceMapJoin,
        raceRandomRoomJoin,
    }
}
