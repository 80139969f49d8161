namespace HttpNetworking;

/// <summary>Where the backend is, and which method and path each request uses.</summary>
public sealed class hnet_Parameters
{
    public const string AssetPath = "HttpNetworking/ParametersAsset";

    /// <summary>The backend's address, without a trailing slash.</summary>
    public string ApiUrl = "";

    /// <summary>Seconds that a queued request may take.</summary>
    public float TimeOut = 10f;

    public string AgentName = "tarnelclient";
    public List<RequestClass> RequestsList = [];

    /// <summary>The requests of the backend's protocol.</summary>
    public enum RequestTypes
    {
        GetSettings,
        GetUserInfo,
        SendUserInfo,
        GetTime,
        Session,
        GetLeaderboard,
        GetLeaderboardUser,
        SetLeaderboardValue,
        GetAllLeaderboardsUser,
        GetScriptables,
        SendPushToken,
    }

    /// <summary>How a request is sent. Only a POST carries a record.</summary>
    public enum RequestMethods
    {
        Get,
        Post,
    }

    public RequestClass? Find(RequestTypes type) => RequestsList.Find(request => request.RequestType == type);

    /// <summary>The method and path of one request type.</summary>
    public sealed class RequestClass
    {
        public RequestTypes RequestType;
        public RequestMethods RequestMethod;
        public string RequestPath = "/server/user/get";
    }
}
