using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ramvolt.Game.UI;

/// <summary>Writes replies to the log, without the tokens, secrets and passwords in them.</summary>
static class ReplyLog
{
    static readonly string[] Secrets = ["t", "secret", "gamedata_pwd"];
    static readonly JsonSerializerOptions Legible = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A callback for any service.</summary>
    public static void Write(bool ok, JsonObject reply) => Log.Info(TextOf(reply));

    public static string TextOf(JsonObject reply)
    {
        var copy = reply.DeepClone().AsObject();
        foreach (string name in Secrets.Where(copy.ContainsKey))
            copy[name] = "***";
        return copy.ToJsonString(Legible);
    }
}
