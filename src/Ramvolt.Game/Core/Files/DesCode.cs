/*
 * Turns text into Base64 of its DES-CBC cipher and back again. Both directions run through Apply,
 * which sets the key and turns the expected exceptions into null. Text can be read back only with
 * the key and vector that enciphered it.
 */
using System.Security.Cryptography;
using System.Text;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Core;

/// <summary>Keeps data files from casual editing; DES is no protection beyond that. Any failure gives null.</summary>
public static class DesCode
{
    const string KeyPreference = "KeyString";
    const int KeyLength = 8;

    /// <summary>The initialisation vector.</summary>
    public static byte[] Keys => Convert.FromHexString(GameSettings.Current.DataFileVector);

    /// <summary>This device's key, made on first use.</summary>
    public static string PassWord
    {
        get
        {
            // The stored key wins over the device's identifier, so files stay readable even if
            // that identifier changes.
            if (Preferences.Current.Get(KeyPreference) is { Length: > 0 } stored)
                return stored;
            Log.Info("key in null.");
            // The identifier needs at least 8 characters, or the range throws.
            string made = Host.Current.Device.UniqueId[..KeyLength];
            Preferences.Current.Set(KeyPreference, made);
            return made;
        }
    }

    public static string? EncryptDES(string encryptString, string password) =>
        Apply(password, des => Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys)));

    public static string? DecryptDES(string decryptString, string password) =>
        Apply(password, des => Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(decryptString), Keys)));

    static string? Apply(string password, Func<DES, string> transform)
    {
        try
        {
            using var des = DES.Create();
            // DES takes exactly 8 bytes. A shorter password fails at the range, and a non-ASCII
            // character among the first 8 makes too many bytes; both end as null.
            des.Key = Encoding.UTF8.GetBytes(password[..KeyLength]);
            return transform(des);
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or CryptographicException)
        {
            return null;
        }
    }
}
