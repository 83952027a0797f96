/*
 * Lays out the guest login page, an icon over a line of explanation, and attaches demoLogin to the
 * node that holds them.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class DemoLoginLayout
{
    public static Node Build() => Workbench.Page("Guest Login",
        Workbench.Controls(
            new Widget().Sized(Workbench.Width, 288).Add(Kit.Glow(336, Palette.Sky.WithAlpha(0.5f)), Kit.Icon(Icons.Person, 192)),
            Kit.Paragraph("Logs in as this machine's guest, registering it the first time, and enters a game server."))
        .With(new demoLogin()));
}
