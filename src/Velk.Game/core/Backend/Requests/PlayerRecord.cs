using Newtonsoft.Json;
using SocialSystem;
using Velk.Platform;

namespace HttpNetworking.RequestClasses;

/// <summary>A record that says for whom it acts: the account when one is signed in, else the device.</summary>
public abstract class PlayerRecord : RequestRecord
{
    [JsonProperty(Order = -2)]
    public string socialType = "none";

    [JsonProperty(Order = -2)]
    public string socialID = "";

    [JsonProperty(Order = -2)]
    public string deviceID = "";

    /// <summary>The kinds of account that the protocol knows.</summary>
    public enum SocialTypes
    {
        gplayid,
        iosid,
    }

    public override void Builder(object data)
    {
        base.Builder(data);
        deviceID = Device.Id;
        if (SocialApiMain.Account is { Id: not ("0" or "editor_id") } account)
            ActFor(account);
        else
            Key = SocialApiMain.Keys.DeviceKey;
    }

    public void ActFor(Account account)
    {
        socialType = nameof(SocialTypes.gplayid);
        socialID = account.Id;
        Key = account.Key;
    }
}
