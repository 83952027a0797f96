namespace Ramvolt.Publisher;

/// <summary>Who is asking: what the framework's services fill their forms from.</summary>
static class Sender
{
    public static DeviceInfo Device => Host.Current.Device;

    public static Network.UserData Account => Network.instance.userdata;

    /// <summary>The account's player on its game server; all empty before a login.</summary>
    public static Form Player() => new() { ["nickname"] = Account.nickname, ["scode"] = Account.scode, ["sid"] = Account.uid };
}
