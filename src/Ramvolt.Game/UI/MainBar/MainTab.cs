using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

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

    public MainTab(string name, string caption, Sprite icon, int opensAt) : base(name + "Tab")
    {
        OpensAt = opensAt;
        Button = new Button(name).Stretch().Add(Face(Palette.Card, 0), Caption(caption, 32, Palette.SoftText));
        selectedLook = new Widget(name + "1").Stretch().Blocking()
            .Add(Face(Palette.Gold, Kit.Gap), Caption(caption, 38, Palette.White));
        Icon = Kit.Icon(icon, 0);
        Dot = new Badge().CenterOn(Anchor.TopRight, -40, -28).Named(name + "Dot").Inactive();
        var padlock = Kit.Icon(Icons.Lock, 64).At(50, -6);
        this.Sized(Width, UIMainPanelLayout.TabBarHeight).Add(Button, selectedLook, Icon, padlock, Dot);
        Attach(new LockedLook(this, padlock));
        ShowSelected(false);
    }

    /// <summary>The level from which the tab can be entered.</summary>
    public int OpensAt { get; }

    public bool IsOpen => DataMgr.playerData.Level >= OpensAt;

    public Button Button { get; }

    public Image Icon { get; }

    /// <summary>The red dot.</summary>
    public Badge Dot { get; }

    public void ShowSelected(bool isSelected)
    {
        Button.SetActive(!isSelected);
        selectedLook.SetActive(isSelected);
        Icon.Sized(isSelected ? 176 : 128).At(0, isSelected ? 56 : 22);
    }

    // The lower corners lie below the screen, so a tab stands on its edge.
    static Image Face(Color color, float rise) => Kit.Tile(0, 0, color).Stretch(-2, -rise, -2, -48);

    static Label Caption(string text, float size, Color color) =>
        Kit.Text(text, size, color).Across(Anchor.Bottom, 48, y: 12, margin: 12);

    sealed class LockedLook(MainTab tab, Image padlock) : Component, ILateUpdate
    {
        public void LateUpdate() => padlock.SetActive(tab.Icon.Greyscale = !tab.IsOpen);
    }
}
