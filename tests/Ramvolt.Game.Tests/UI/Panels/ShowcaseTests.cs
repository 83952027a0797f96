/*
 * Checks how several views share the one 3D stage that displays players, weapons and chests. The
 * view in front holds the stage, and the view behind it loses its picture until the front one is
 * hidden. The tests read the active models and the camera from the stage itself.
 */
using Ramvolt.Driver;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class ShowcaseTests
{
    static PlayerShowPlace Stage => PlayerShowPlace.Instance;

    /// <summary>The templates that the stage's camera sees on its two stands.</summary>
    static IEnumerable<string> OnShow => !Stage.Camera.IsActive ? [] :
        from stand in (Node[])[Stage.PlayerRoot, Stage.Root]
        from model in stand.Children.ToArray()
        where model.IsActive
        select model.Name;

    [Fact]
    public void A_view_in_front_borrows_the_stage_and_the_one_behind_gets_its_model_back()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        // The dialog is added to the overlay after the page, so it lies in front.
        var (page, dialog) = (View(), View());
        page.ShowPlayer("Player2");
        page.ShowPlayer("Player3");
        Assert.Equal(["Player3"], OnShow);

        dialog.ShowWeaponInfo(2);
        game.Run(1);
        dialog.ShowWeaponInfo(3);
        // The turn starts afresh with each weapon: 90 degrees after 1.25 seconds is 72 a second.
        // Counted from the first weapon, it would be 162.
        game.Run(1.25f);
        Assert.Equal(["Uzi"], OnShow);
        Assert.Equal(90, Stage.Root.LocalEuler.Y, 0.1f);
        Assert.Null(page.Sprite);

        dialog.SetActive(false);
        Assert.Equal(["Player3"], OnShow);
        Assert.NotNull(page.Sprite);

        page.SetActive(false);
        Assert.Empty(OnShow);
    }

    [Fact]
    public void A_chest_does_not_open_again_when_its_view_comes_back()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        var view = View();
        view.ShowChest(isWeaponChest: false);
        game.Run(0.5f);
        Assert.Equal(("Jump", false), (Stage.Tower.Ani.State, Stage.Weapon.Node.IsActive));

        view.SetActive(false);
        game.Run(2);
        Assert.False(Stage.Tower.Node.IsActive);

        // The opening was over before the view returned, so the stage's camera must stay off.
        view.SetActive(true);
        Assert.False(Stage.Camera.IsActive);
    }

    static ShowcaseView View()
    {
        UIManager.Instance.Overlay.Add(new ShowcaseView(600).As(out var view));
        return view;
    }
}
