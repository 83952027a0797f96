using System.Security.Cryptography;
using System.Text;

namespace Ramvolt.LocalPublisher.Server;

static class Secrets
{
    const int SaltBytes = 16, HashBytes = 32, Iterations = 100_000;

    public static string Draw() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>Compares in a time that does not tell how much of a guess was right.</summary>
    public static bool AreEqual(string guess, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(guess), Encoding.UTF8.GetBytes(secret));

    /// <summary>A salted hash with its salt in front.</summary>
    public static string Hash(string secret) => Hash(secret, RandomNumberGenerator.GetBytes(SaltBytes));

    public static bool Matches(string guess, string? hash) =>
        hash is not null && AreEqual(Hash(guess, Convert.FromHexString(hash.AsSpan(0, 2 * SaltBytes))), hash);

    /// <summary>Unsalted, for a text that has to be looked up.</summary>
    public static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static string Hash(string secret, byte[] salt) => Convert.ToHexString(
        [.. salt, .. Rfc2898DeriveBytes.Pbkdf2(secret, salt, Iterations, HashAlgorithmName.SHA256, HashBytes)]);
}
