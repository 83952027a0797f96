/*
 * Puts a bare ShowcaseView on the overlay, over a page and rays, and lets Stage's callers choose
 * what it shows and how long it runs before the shot.
 */
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>The showcase with each kind of thing on it, without a panel round it.</summary>
sealed class ShowcaseAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Stage("Gunner", view => view.ShowWeapon(7), seconds: 2),
        Stage("Gun", view => view.ShowWeaponInfo(5), seconds: 1.6f),
        Stage("Chest", view => view.ShowChest(isWeaponChest: true), seconds: 1.2f),
        Stage("Box", view => view.ShowBox(), seconds: 2.4f),
    ];

    static Shot Stage(string name, Action<ShowcaseView> show, float seconds) => Panel($"Showcase-{name}", _ =>
    {
        // The view joins the overlay before it is told what to show.
        UIManager.Instance.Overlay.Add(Kit.Page(), Kit.Rays(1200), new ShowcaseView(984).As(out var view));
        show(view);
    }, settle: seconds);
}
