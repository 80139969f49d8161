using System.Security.Cryptography;
using System.Text;

namespace Velk.Server.Rooms;

/// <summary>
/// A room's password as a salted hash. The hash is a fast one: it is never stored or sent, and a slow one would let
/// guesses stall every room on the relay.
/// </summary>
internal sealed class RoomPassword
{
    private const int SaltBytes = 16;

    private readonly byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
    private readonly byte[] hash;

    public RoomPassword(string password) => hash = Hash(password);

    public bool Matches(string guess) => CryptographicOperations.FixedTimeEquals(hash, Hash(guess));

    private byte[] Hash(string password) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(password));
}
