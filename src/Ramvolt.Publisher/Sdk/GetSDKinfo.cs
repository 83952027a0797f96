namespace Ramvolt.Publisher;

/// <summary>Who is buying, as the attribution handler records it for the purchase flow.</summary>
public static class GetSDKinfo
{
    public static string adid { get; set; } = "";

    public static string useName { get; set; } = "";

    public static string passWord { get; set; } = "";

    public static string chanel { get; set; } = "";

    public static void Reset() => adid = useName = passWord = chanel = "";
}
