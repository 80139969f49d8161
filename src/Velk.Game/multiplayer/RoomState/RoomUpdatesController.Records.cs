using Newtonsoft.Json;

namespace MultiplierSystem;

// The records that travel as JSON.
public sealed partial class RoomUpdatesController
{
    /// <summary>The room's shared state.</summary>
    public sealed class Info
    {
        [JsonRequired]
        public List<UserInfo> users = [];

        [JsonRequired]
        public List<InfoPackage> packages = [];

        public InfoPackage? FindPackage(string id) => packages.Find(package => package.id == id);

        internal bool IsWellFormed() =>
            users?.TrueForAll(user => user is not null) == true && InfoPackage.AreWellFormed(packages);
    }

    /// <summary>One named value of the state, usually a feature's own JSON. A peer may have put anything into it.</summary>
    public sealed class InfoPackage(string id, string? value)
    {
        public string id = id;
        public string? value = value;

        internal static bool AreWellFormed(List<InfoPackage>? packages) =>
            packages?.TrueForAll(package => package?.id is not null) == true;
    }

    /// <summary>Packages that are published together.</summary>
    public sealed class PackageGroup
    {
        [JsonRequired]
        public List<InfoPackage> packages = [];
    }

    private sealed class Listenerinfo(IRoomUpdateListener listener)
    {
        public readonly IRoomUpdateListener listener = listener;
        public bool firstInit = true;
    }
}
