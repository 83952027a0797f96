/*
 * Builds the guild page and hands its controls to NetworkGHTest. Each Field and Action call
 * returns its control through an out variable, and the initializer at the end assigns these to the
 * component, whose Start attaches the click handlers. The controls are created before With is
 * reached, so the variables are set by then.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.UI.Workbench;

namespace Ramvolt.Game.UI;

public static class NetworkGHTestLayout
{
    /// <summary>
    /// The initializer makes the link, not the name strings. A control added as a required member
    /// of NetworkGHTest must also be assigned here, or the page does not compile.
    /// </summary>
    public static Node Build() => Page("Guilds",
        // Guilds live on a game server, so the scene enters one as the guest.
        new Node(nameof(demoLogin)).With(new demoLogin()),
        Controls(
            Heading("Find"),
            Line(
                Field("txtSearch", "Part of a name, or an id", out var search, columns: 3),
                Action("btngetghlist", "Search", Palette.Blue, out var list)),
            Heading("Guild"),
            Line(
                Field("txtGid", "Id", out var id),
                Action("btngetghinfo", "Look up", Palette.Blue, out var info),
                Action("btnghapply", "Join", Palette.Green, out var apply)),
            Line(
                Field("txtGName", "Name", out var name, columns: 3),
                Action("btnghcreate", "Found", Palette.Green, out var create)),
            Line(
                Field("txtDesc", "Announcement", out var announcement, columns: 3),
                Action("btnghsetting", "Publish", Palette.Green, out var edit)),
            Line(Action("btnghexit", "Leave my guild", Palette.Red, out var exit, columns: 2)))
        .With(new NetworkGHTest
        {
            txtSearch = search,
            txtGid = id,
            txtGName = name,
            txtDesc = announcement,
            btngetghlist = list,
            btngetghinfo = info,
            btnghapply = apply,
            btnghcreate = create,
            btnghsetting = edit,
            btnghexit = exit,
        }));
}
