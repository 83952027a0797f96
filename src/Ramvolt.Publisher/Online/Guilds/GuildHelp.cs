using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

public enum GuildHelpType
{
    /// <summary>Stamina.</summary>
    体力,
}

/// <summary>Help that a member has been given and has yet to collect.</summary>
public sealed class GuildHelp(JsonObject help)
{
    public int helpid = help.Int("ghhelp_id");
    public string? sid = help.TextOrNull("ghhelp_user");
    public string? helper = help.TextOrNull("ghhelp_helper");
    public GuildHelpType type = (GuildHelpType)help.Int("ghhelp_type");
    public string? msg = help.TextOrNull("ghhelp_content");
    public int sendtime = help.Int("ghhelp_time");
}
