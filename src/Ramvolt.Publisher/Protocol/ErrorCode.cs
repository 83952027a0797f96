/*
 * Gives success the one positive value and every other result a distinct negative one.
 */
namespace Ramvolt.Publisher;

/// <summary>The result codes of both clients.</summary>
public static class ErrorCode
{
    public const int OK = 1;
    /// <summary>
    /// Post reports this itself, once no retries are left.
    /// </summary>
    public const int NoNetwork = -1;
    public const int Resubmit = -2;
    public const int Unknown = -3;
    public const int Empty = -4;
    public const int Busy = -5;
    public const int Fail = -6;
    public const int Ban = -7;
    public const int NotExist = -8;
    public const int Exists = -9;
}
