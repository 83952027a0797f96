using System.Security.Cryptography;
using System.Text;

namespace Ramvolt.LocalPublisher.Server;

static class Secrets
{
    /// <summary>Compares in a time that does not tell how much of a guess was right.</summary>
    public static bool AreEqual(string guess, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(guess), Encoding.UTF8.GetBytes(secret));
}
