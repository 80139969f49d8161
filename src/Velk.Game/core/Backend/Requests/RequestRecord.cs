using Newtonsoft.Json;
using static HttpNetworking.hnet_Parameters;

namespace HttpNetworking.RequestClasses;

/// <summary>The body of a POST to the backend. Its public fields are the JSON's keys, a base's before a subclass's.</summary>
public abstract class RequestRecord
{
    [JsonProperty(Order = -3)]
    public string Version = "0";

    /// <summary>The secret that proves the id in this record. It travels in a header and is never logged.</summary>
    [JsonIgnore]
    public string? Key { get; protected set; }

    /// <returns>An unfilled record, or null for a request that has none.</returns>
    public static RequestRecord? For(RequestTypes type) => type switch
    {
        RequestTypes.GetSettings => new GetSettings(),
        RequestTypes.GetUserInfo => new GetUserInfo(),
        RequestTypes.SendUserInfo => new SendUserInfo(),
        RequestTypes.Session => new Session(),
        RequestTypes.GetLeaderboard => new GetLeaderboard(),
        RequestTypes.GetLeaderboardUser => new GetLeaderboardUser(),
        RequestTypes.SetLeaderboardValue => new SetLeaderboardValue(),
        RequestTypes.GetAllLeaderboardsUser => new GetAllLeaderboardsUser(),
        RequestTypes.GetScriptables => new GetScriptables(),
        RequestTypes.SendPushToken => new SendPushToken(),
        _ => null,
    };

    /// <summary>Fills the record from the request's argument and the player's present state.</summary>
    public virtual void Builder(object data) => Version = Device.AppVersion;

    protected static string AsText(object data) => data as string ?? Json.Write(data);
}
