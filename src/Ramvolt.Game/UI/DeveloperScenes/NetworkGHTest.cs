/*
 * Turns each button into one guild request on the shared Network, with the text fields as its
 * arguments. A search or a lookup ends in Show, which writes the guild into the fields, so its id
 * is ready for the next lookup or application. The other requests drop their replies through
 * Ignore.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Drives the guild services by hand. A guild that comes back fills the fields.</summary>
public sealed class NetworkGHTest : Component
{
    const int Icon = 1, OpenToAll = 0, NoLimit = 0, ApplicantLevel = 100;

    readonly Network net = Network.instance;

    public required Button btngetghlist, btngetghinfo, btnghcreate, btnghapply, btnghexit, btnghsetting;
    public required TextInput txtSearch, txtGid, txtGName, txtDesc;

    protected override void Start()
    {
        // Of several matches the last one is shown; a null or empty list shows none.
        btngetghlist.Clicked += () => net.GetGHList(txtSearch.Text, country: "", (_, guilds) => Show(guilds?.LastOrDefault()));
        btnghcreate.Clicked += () => net.GHCreate(txtGName.Text, Icon, "test", OpenToAll, "EN", NoLimit, Ignore);
        btngetghinfo.Clicked += () => WithGuildId(gid => net.GetGHInfo(gid, (_, guild) => Show(guild)));
        btnghapply.Clicked += () => WithGuildId(gid => net.GHApply(gid, ApplicantLevel, Ignore));
        btnghexit.Clicked += () => net.GHExit(Ignore);
        btnghsetting.Clicked += () => net.GHSetting(Icon, txtDesc.Text, OpenToAll, lang: "", NoLimit, Ignore);
    }

    static void Ignore(int code, JsonObject? reply) { }

    /// <summary>
    /// Sends the request only if the field holds a whole number; otherwise it logs a warning and
    /// sends nothing.
    /// </summary>
    void WithGuildId(Action<int> request)
    {
        if (int.TryParse(txtGid.Text, CultureInfo.InvariantCulture, out int gid))
            request(gid);
        else
            Log.Warning("A guild's id is a whole number.");
    }

    void Show(GuildData? guild)
    {
        // With no guild, what was typed stays in the fields.
        if (guild is null)
            return;
        txtGid.Text = guild.id.ToString(CultureInfo.InvariantCulture);
        (txtGName.Text, txtDesc.Text) = (guild.name ?? "", guild.desc ?? "");
    }
}
