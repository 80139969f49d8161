using CloudMessaging;
using SocialSystem;

namespace HttpNetworking.RequestClasses;

/// <summary>Asks for the remote settings.</summary>
public sealed class GetSettings : RequestRecord;

/// <summary>Asks for the player's stored save document.</summary>
public sealed class GetUserInfo : PlayerRecord;

/// <summary>Stores the save document, and the name under which the boards show the player.</summary>
public sealed class SendUserInfo : PlayerRecord
{
    public string Name = "Guest";
    public string data = "";

    public override void Builder(object data)
    {
        base.Builder(data);
        Name = SocialApiMain.GetLocalUserName();
        this.data = AsText(data);
    }
}

/// <summary>A record that carries the request's argument as text.</summary>
public abstract class DataRecord : PlayerRecord
{
    public string data = "";

    public override void Builder(object data)
    {
        base.Builder(data);
        this.data = AsText(data);
    }
}

/// <summary>Starts a session, or keeps it alive.</summary>
public sealed class Session : DataRecord;

/// <summary>Asks for one page of a board.</summary>
public sealed class GetLeaderboard : DataRecord;

/// <summary>Asks for the player's entry on one board.</summary>
public sealed class GetLeaderboardUser : DataRecord;

/// <summary>Reports a score.</summary>
public sealed class SetLeaderboardValue : DataRecord;

/// <summary>Asks for the player's entries on all boards.</summary>
public sealed class GetAllLeaderboardsUser : PlayerRecord;

/// <summary>Asks for the server's overrides of data assets.</summary>
public sealed class GetScriptables : PlayerRecord
{
    public string data_key = "all";

    public override void Builder(object data)
    {
        base.Builder(data);
        if (AsText(data) is { Length: > 0 } key)
            data_key = key;
    }
}

/// <summary>Reports the device's push token.</summary>
public sealed class SendPushToken : PlayerRecord
{
    public string PushToken = "0";

    public override void Builder(object data)
    {
        base.Builder(data);
        PushToken = cm_Main.UserToken;
    }
}
