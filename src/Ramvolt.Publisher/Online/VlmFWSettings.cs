namespace Ramvolt.Publisher;

/// <summary>The online framework's settings.</summary>
public sealed class VlmFWSettings(GameSettings source)
{
    public static VlmFWSettings Instance => NullableInstance ??= new(GameSettings.Current);

    public static VlmFWSettings? NullableInstance { get; private set; }

    /// <summary>The production servers' domain.</summary>
    public string 正式服服务器域名 { get; set; } = source.ServerDomain;

    /// <summary>The product's label in the production servers' hosts.</summary>
    public string 正式服服务器名称 { get; set; } = source.ServerName;

    /// <summary>The network time-out in seconds.</summary>
    public int 网络模块默认超时秒数 { get; set; } = 8;

    public static void Reset() => NullableInstance = null;
}
