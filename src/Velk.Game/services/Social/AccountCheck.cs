/*
 * Sends a user-info request on behalf of the account being tried, and turns the HTTP status of the
 * answer into the verdict handed to the callback.
 */
using System.Net;
using HttpNetworking;
using HttpNetworking.RequestClasses;
using Velk.Platform;

namespace SocialSystem;

/// <summary>Tries an account's key on the backend before the game starts to act for that account.</summary>
internal static class AccountCheck
{
    public static void TryKey(Account account, Action<KeyVerdict> finished)
    {
        if (hnet_Main.ParametersAsset.Find(hnet_Parameters.RequestTypes.GetUserInfo) is not { } request)
        {
            finished(KeyVerdict.Unreachable);
            return;
        }

        var record = new GetUserInfo();
        record.Builder("");
        record.ActFor(account);
        // Only 401 means a wrong key. Other failures, such as 500, give Unreachable, so server
        // trouble is not mistaken for a bad password.
        hnet_Main.Worker.SendApart(hnet_Worker.PreparePost(request, record), call => finished(call.Status switch
        {
            HttpStatusCode.OK => KeyVerdict.Accepted,
            HttpStatusCode.Unauthorized => KeyVerdict.Wrong,
            HttpStatusCode.TooManyRequests => KeyVerdict.TooManyGuesses,
            _ => KeyVerdict.Unreachable,
        }));
    }
}
