using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

public enum GuildMessageType
{
    /// <summary>A member's chat.</summary>
    玩家发言,

    /// <summary>A request for stamina.</summary>
    体力请求,

    /// <summary>Someone joined.</summary>
    加入提示,

    /// <summary>Someone left.</summary>
    退出提示,

    /// <summary>Someone was removed.</summary>
    踢出提示,
}

public sealed class GuildMessage(JsonObject message)
{
    public int msgid = message.Int("ghmsg_id");

    /// <summary>The writer's id.</summary>
    public string? sid = message.TextOrNull("ghmsg_user");

    public GuildMessageType type = (GuildMessageType)message.Int("ghmsg_type");
    public string? msg = message.TextOrNull("ghmsg_content");

    /// <summary>Who has sent help. Nobody is a list of one empty entry.</summary>
    public List<string> sender = [.. message.Text("ghmsg_sender").Split(',')];

    public int limit = message.Int("ghmsg_limit");
    public int sendtime = message.Int("ghmsg_time");
}
