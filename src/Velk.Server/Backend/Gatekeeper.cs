using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Velk.Server.Http;
using Velk.Server.Storage;

namespace Velk.Server.Backend;

/// <summary>
/// Checks that a request carries the key of the id that it acts for. The first key shown for an id becomes that id's key.
/// </summary>
internal sealed class Gatekeeper(PlayerStore players, TimeProvider clock)
{
    private const string Scheme = "Bearer ";
    private const int MaxIdLength = 128;
    private const int MinKeyLength = 32;

    private readonly GuessLimiter guesses = new(clock);

    /// <returns>The caller's row in the players table.</returns>
    public long Admit(HttpRequest request, JsonRecord body)
    {
        var identity = IdentityOf(body);
        var keyHash = HashOfKey(request);
        var address = request.HttpContext.Connection.RemoteIpAddress ?? IPAddress.None;
        if (guesses.IsBlocked(address, identity))
            throw new RequestException(StatusCodes.Status429TooManyRequests, "Too many wrong keys. Try again in a minute.");

        if (players.Find(identity) is not { } player)
            return players.Add(identity, keyHash);
        if (CryptographicOperations.FixedTimeEquals(player.KeyHash, keyHash))
            return player.Id;

        guesses.CountWrongGuess(address, identity);
        throw new RequestException(StatusCodes.Status401Unauthorized, "The key does not belong to this id.");
    }

    private static string IdentityOf(JsonRecord body)
    {
        var account = body.Text("socialID", MaxIdLength);
        return account.Length > 0 ? "account:" + account : "device:" + body.FilledText("deviceID", MaxIdLength);
    }

    // A plain hash is enough: a key is random, or was stretched from a password before it left the client.
    private static byte[] HashOfKey(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        if (!header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) || header.Length < Scheme.Length + MinKeyLength)
        {
            throw new RequestException(
                StatusCodes.Status401Unauthorized, $"The request needs a bearer key of at least {MinKeyLength} characters.");
        }
        return SHA256.HashData(Encoding.UTF8.GetBytes(header[Scheme.Length..]));
    }
}
