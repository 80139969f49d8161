/*
 * Enciphers and deciphers texts with AES under a key that is made anew in each run. Instance draws
 * a random password on first use, the constructor derives key and vector from it, and Encrypt and
 * Decrypt then use the two transforms made there. Because key and vector stay the same, equal
 * texts give equal results, which SavingStorage relies on when it finds a container by its
 * enciphered id.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Velk.Game;

/// <summary>
/// Keeps texts out of plain sight in memory. Its key is random for each run, so nothing enciphered may be stored or sent.
/// Main thread only.
/// </summary>
public sealed class Cryptography : IDisposable
{
    private const int PasswordLength = 16;
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    [Cache]
    private static Cryptography? instance;

    private readonly ICryptoTransform encryptor;
    private readonly ICryptoTransform decryptor;

    private Cryptography(string password)
    {
        // Derives 48 bytes in one go: the first 32 become the key, the last 16 the vector.
        var material = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password), Salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
        (aes.Key, aes.IV) = (material[..KeyBytes], material[KeyBytes..]);
        (encryptor, decryptor) = (aes.CreateEncryptor(), aes.CreateDecryptor());
    }

    public static Cryptography Instance => instance ??= new Cryptography(RandomStringGenerator.Generate(PasswordLength)!);

    private static ReadOnlySpan<byte> Salt => "velk-run-salt"u8;

    /// <summary>
    /// Null and empty pass through unchanged. "ab" is 4 bytes in UTF-16, padded to one block of 16,
    /// which makes 24 characters of Base64.
    /// </summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public string? Encrypt(string? plainText) => string.IsNullOrEmpty(plainText)
        ? plainText
        : Convert.ToBase64String(Transform(encryptor, Encoding.Unicode.GetBytes(plainText)));

    /// <summary>
    /// Base64 has no spaces, and the converter would skip them, so a space is read as a plus.
    /// </summary>
    [return: NotNullIfNotNull(nameof(cipherText))]
    public string? Decrypt(string? cipherText) => string.IsNullOrEmpty(cipherText)
        ? cipherText
        : Encoding.Unicode.GetString(Transform(decryptor, Convert.FromBase64String(cipherText.Replace(' ', '+'))));

    public void Dispose()
    {
        encryptor.Dispose();
        decryptor.Dispose();
    }

    /// <summary>
    /// TransformFinalBlock resets the transform, which is why one object serves call after call.
    /// </summary>
    private static byte[] Transform(ICryptoTransform cipher, byte[] bytes) => cipher.TransformFinalBlock(bytes, 0, bytes.Length);

    /// <summary>Makes random passwords, without the letters and digits that are easy to confuse.</summary>
    public static class RandomStringGenerator
    {
        public const string CharactersLowercase = "abcdefgijkmnopqrstwxyz";
        public const string CharactersUppercase = "ABCDEFGHJKLMNPQRSTWXYZ";
        public const string CharactersNumeric = "23456789";
        public const int DefaultMinStringLength = 8;
        public const int DefaultMaxStringLength = 10;

        public static string? Generate() => Generate(DefaultMinStringLength, DefaultMaxStringLength);

        public static string? Generate(int length) => Generate(length, length);

        /// <summary>Null when the bounds allow no length.</summary>
        public static string? Generate(int minLength, int maxLength)
        {
            if (minLength < 1 || maxLength < minLength)
                return null;

            // GetInt32 excludes its upper bound, so 8 and 10 give 8 or 9; equal bounds go round
            // it, because it throws on an empty range.
            var length = minLength == maxLength ? minLength : RandomNumberGenerator.GetInt32(minLength, maxLength);
            return RandomNumberGenerator.GetString(CharactersLowercase + CharactersUppercase + CharactersNumeric, length);
        }
    }
}
