namespace Ramvolt.Game.UI;

public enum PanelNow
{
    Home,
    Shop,
    BackPack,
    HangUp,
    Tower,
}

/// <summary>One of the five tabs: a button, or in its place the raised look of the tab that is open.</summary>
public sealed class MainTab : Widget
{
    const float Width = Canvas.Width / 5f;

    readonly Widget selectedLook;

    public MainTab(string name, string caption, Sprite icon) : base(name + "Tab")
    {
        Button = new Button(name).Stretch().Add(Face(Palette.Card, 0), Caption(caption, 32, Palette.SoftText));
        selectedLook = new Widget(name + "1").Stretch().Blocking().Add(Face(Palette.Gold, Kit.Gap), Caption(caption, 38, Palette.White));
        Icon = Kit.Icon(icon, 0);
        Dot = new Badge().CenterOn(Anchor.TopRight, -40, -28).Named(name + "Dot").Inactive();
        this.Sized(Width, UIMainPanelLayout.TabBarHeight).Add(Button, selectedLook, Icon, Dot);
        ShowSelected(false);
    }

    public Button Button { get; }

    public Image Icon { get; }

    /// <summary>The red dot.</summary>
    public Badge Dot { get; }

    public void ShowSelected(bool isSelected)
    {
        Button.SetActive(!isSelected);
        selectedLook.SetActive(isSelected);
        Icon.Sized(isSelected ? 148 : 112).At(0, isSelected ? 46 : 20);
    }

    // The lower corners lie below the screen, so a tab stands on its edge.
    static Image Face(Color color, float rise) => Kit.Tile(0, 0, color).Stretch(-2, -rise, -2, -48);

    static Label Caption(string text, float size, Color color) => Kit.Text(text, size, color).Across(Anchor.Bottom, 48, y: 14, margin: 12);
}
