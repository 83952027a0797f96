using System.Security.Cryptography;
using System.Text;

namespace Ramvolt.Game.Core;

/// <summary>Digests, as 32 lower-case hexadecimal digits, that tell whether a file has changed.</summary>
public static class MD5Utils
{
    public static string GetMD5(string? content)
    {
        if (!string.IsNullOrEmpty(content))
            return GetMD5(Encoding.UTF8.GetBytes(content));
        Log.Error("文件内容为空");
        return "";
    }

    public static string GetMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>From the stream's position to its end.</summary>
    public static string GetMD5(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    public static bool HaveModify(string curMD5, string preMD5) =>
        !string.Equals(curMD5, preMD5, StringComparison.OrdinalIgnoreCase);
}
