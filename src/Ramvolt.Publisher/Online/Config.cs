namespace Ramvolt.Publisher.VelmoraFW;

/// <summary>The online framework's key and addresses, built from the settings at every use.</summary>
public static class Config
{
    public static string Key => GameSettings.Current.SigningKey;

    public static string onlineUrl => $"http://api.{ProductHost}/";
    public static string mainUrl => $"http://member.{ProductHost}/";
    public static string serverUrl => ServerUrlOf("s1");
    public static string orderUrl => $"http://{ProductHost}/";
    public static string staticUrl => $"{orderUrl}uploadfiles/{Host.Current.Device.AppId}/";

    public static string getdate => onlineUrl + "api/date.php?";
    public static string getlevelconfig => onlineUrl + "api/pvkt.php?act=levelconfig";
    public static string getversion => onlineUrl + "api/pvkt.php?act=verlist";
    public static string log => onlineUrl + "api/pvkt.php?act=log";
    public static string uploadlog => onlineUrl + "api/pvkt.php?act=uploadlog";
    public static string feedback => onlineUrl + "api/feedback.php?act=feedback";
    public static string getlevel => onlineUrl + "api/level.php?act=getlevel";
    public static string savelevel => onlineUrl + "api/level.php?act=savelevel";
    public static string loadlevel => onlineUrl + "api/level.php?act=loadlevel";
    public static string card_use => onlineUrl + "api/gift_card.php?act=use3";
    public static string mail => onlineUrl + "api/mail.php?act=check";
    public static string gonggao => onlineUrl + "api/mail.php?act=gonggao";

    public static string loginurl => mainUrl + "user.html?act=login";
    public static string regurl => mainUrl + "user.html?act=reg";
    public static string serlisturl => mainUrl + "servers.html?act=serlist2";
    public static string gameexcelurl => mainUrl + "servers.html?act=gameexcel";
    public static string huodongurl => mainUrl + "servers.html?act=huodongv3";
    public static string huodongbyidurl => mainUrl + "servers.html?act=huodongbyid";

    public static string addorder => orderUrl + "order.html?act=add";

    public static string sdkUrl => PublisherUrl + "api/gameinit.php?act=init";
    public static string gmurl => PublisherUrl + "api/gm.php?act=entry";
    public static string gamelevelurl => PublisherUrl + "api/level.php?act=getpass";
    public static string checkorder => PublisherUrl + "api/order.php?act=check";

    static string ProductHost => $"{VlmFWSettings.Instance.正式服服务器名称}.{VlmFWSettings.Instance.正式服服务器域名}";

    static string PublisherUrl => GameSettings.Current.PublisherUrl;

    public static string ServerUrlOf(string scode) => $"http://{scode}.{ProductHost}/";
}
