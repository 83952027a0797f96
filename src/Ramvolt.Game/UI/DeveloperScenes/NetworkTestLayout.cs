/*
 * Builds a developer page for trying the online services by hand, from account login through to
 * file downloads. Build lays out rows of controls with the Workbench helpers, and each helper
 * hands its control back through an out variable. Those variables then fill a NetworkTest
 * component, which is attached to the same widget that holds the rows. Downloads does the same for
 * its own column and DownloadTest, so the two components share no controls.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.UI.Workbench;

namespace Ramvolt.Game.UI;

public static class NetworkTestLayout
{
    /// <summary>
    /// Arguments are evaluated left to right, so the rows must come before With: they assign the
    /// variables that its initializer reads. A row fills four columns: the gift code field takes
    /// three and its button one, while two default fields take two each.
    /// </summary>
    public static Node Build() => Page("Online Services",
        Controls(
            Line(Field("userField", "Account", out var user), Field("pwdField", "Password", out var password, isSecret: true)),
            Line(
                Action("loginBtn", "Log in", Palette.Green, out var login),
                Action("regBtn", "Register", Palette.Green, out var register),
                Action("serlistBtn", "Servers", Palette.Green, out var servers),
                Action("btnlogser", "Enter s2", Palette.Green, out var enter)),
            Line(
                Field("inNickname", "Nickname", out var nickname),
                Action("btnNickname", "Create character", Palette.Green, out var create, columns: 2)),
            Heading("Services"),
            Line(
                Action("btnGetTime", "Time", Palette.Blue, out var time),
                Action("btnuploadpm", "Upload", Palette.Blue, out var upload),
                Action("btngetpm", "Rankings", Palette.Blue, out var rankings),
                Action("btnappstore", "Store", Palette.Blue, out var store)),
            Line(
                Action("btnGetMail", "Mail", Palette.Blue, out var mail),
                Action("btngethuodong", "Events", Palette.Blue, out var events),
                Action("btngetexcel", "Table", Palette.Blue, out var table),
                Action("btngetlevel", "Levels", Palette.Blue, out var levels)),
            Line(
                Field("inLibaoCard", "Gift code", out var giftCode, columns: 3),
                Action("btnLibaoCard", "Redeem", Palette.Blue, out var redeem)),
            Heading("Downloads"),
            Downloads())
        .With(new NetworkTest
        {
            userField = user,
            pwdField = password,
            inNickname = nickname,
            inLibaoCard = giftCode,
            loginBtn = login,
            regBtn = register,
            serlistBtn = servers,
            btnlogser = enter,
            btnNickname = create,
            btnGetTime = time,
            btnuploadpm = upload,
            btngetpm = rankings,
            btnappstore = store,
            btnGetMail = mail,
            btngethuodong = events,
            btngetexcel = table,
            btngetlevel = levels,
            btnLibaoCard = redeem,
        }));

    /// <summary>
    /// DownloadTest sits on this column, not on the page's control widget. The bar supplies two of
    /// its parts, Fill and Caption, and carries three empty 48-unit icons at its right end, whose
    /// row is handed over as ImgGrid.
    /// </summary>
    static Column Downloads() =>
        new Column(Kit.Gap / 2,
            Line(
                Action("btncheckversion", "Check", Palette.Purple, out var check),
                Action("btndownloadab", "Update", Palette.Purple, out var update),
                Action("startBtn", "Large file", Palette.Purple, out var start),
                Action("pauseBtn", DownloadTest.PauseText, Palette.Orange, out var pause)),
            new Bar(Width).Named("ProgressBar").As(out var bar).Add(
                new Row(Kit.Gap, Enumerable.Range(0, 3).Select(_ => Kit.Icon(null, 48))).Pin(Anchor.Right).As(out var images)))
        .With(new DownloadTest
        {
            btncheckversion = check,
            btndownloadab = update,
            startBtn = start,
            pauseBtn = pause,
            ProgressBar = bar.Fill,
            SliderValue = bar.Caption,
            ImgGrid = images,
        });
}
