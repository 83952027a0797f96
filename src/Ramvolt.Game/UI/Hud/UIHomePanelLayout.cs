/*
 * Builds the HUD's widget tree and hands its parts to a UIHomePanel, which switches them between
 * the idle look and that of a level. The finger and the victory banner are plain widgets, so they
 * are wrapped in TutorialHints and LevelResult, which work on them for the panel. Bottom is also
 * the height at which StationPanel.Over stands its windows, so changing it moves those too.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIHomePanelLayout
{
    /// <summary>The first free height under the counters, from the top edge.</summary>
    public const float Top = -UIMainPanelLayout.TopHeight;

    /// <summary>The first free height over the tabs, from the bottom edge.</summary>
    public const float Bottom = UIMainPanelLayout.TabBarHeight + 2 * Kit.Gap;

    /// <summary>
    /// Go and the door button are both centred on this height, which keeps them in line.
    /// </summary>
    const float GoHeight = Bottom + 120;

    /// <summary>
    /// The level strip and the progress bar share one place and take turns: ShowLevel hides the
    /// strip as it shows the bar, and UpdateLv does the reverse. The parts must be added before
    /// With is called, as its arguments use the variables that the As calls fill.
    /// </summary>
    public static Widget Build() =>
        new Widget().Add(
            new LevelStrip().Pin(Anchor.Top, 0, Top).As(out var strip),
            new LevelProgress().Pin(Anchor.Top, 0, Top).As(out var progress),
            new SideButtons().As(out var sides),
            new FenceControls().As(out var fences),
            new DoorButton().CenterOn(Anchor.BottomRight, -132, GoHeight).As(out var door),
            new GoButton().CenterOn(Anchor.Bottom, 0, GoHeight).As(out var go),
            new SkillBar().As(out var skills),
            new WeaponTrialButton().CenterOn(Anchor.BottomLeft, 204, Bottom + 192).As(out var trial),
            new GiftLauncher().As(out var gifts),
            Finger().As(out var finger),
            GuidePointer(),
            Victory(out var wonLevel).As(out var victory))
        .With(
            new WindowEdges(),
            new FreeGemsWatch(),
            new UIHomePanel
            {
                Go = go,
                Door = door,
                LvParent = strip,
                Sides = sides,
                Fences = fences,
                LevelPer = progress,
                Skills = skills,
                UseWepaon = trial,
                Gifts = gifts,
                Tutorial = new TutorialHints { Figer = finger },
                Result = new LevelResult { WinMes = victory, WinLv = wonLevel },
            });

    /// <summary>
    /// TutorialHints switches this root as Figer, so the disc, the moving hand and the text come
    /// and go together. It starts inactive and appears only through SetFiger.
    /// </summary>
    static Widget Finger() =>
        new Widget("Figer").At(0, -384).Inactive().Add(
            new Image(Frames.Disc, Palette.Ink.WithAlpha(0.35f)).Sized(288),
            new Image(Frames.Ring, Palette.White.WithAlpha(0.8f)).Sized(288),
            new Widget().At(-96, 0).Bobbing(192, 0).Add(
                new Image(Frames.Disc).Sized(108),
                Kit.Icon(Icons.Finger, 192).At(22, -72)),
            Kit.Plate(696, 96).At(0, -240).Add(Kit.Text("Drag or use WASD to move", 44)));

    /// <summary>An arrow that bobs along the way it points, under a watcher that stays awake while it is hidden.</summary>
    static Widget GuidePointer() =>
        new Widget().Add(
            new Widget("GuidePointer").Inactive().Add(Kit.Icon(Icons.Arrow, 168).Bobbing(0, 36, seconds: 0.5f)).As(out var arrow))
        .With(new GuidePointer { Arrow = arrow });

    /// <summary>
    /// LevelResult needs both the banner and the label deep inside it, so the label leaves through
    /// the out parameter and the banner as the result. The banner starts inactive, and UpdateLv
    /// hides it again whenever the idle look returns.
    /// </summary>
    static Widget Victory(out Label wonLevel) =>
        new Widget("WinMes").At(0, 432).Inactive().Add(
            Kit.Rays(912, Palette.Yellow.WithAlpha(0.8f)),
            Kit.Icon(Icons.Star, 144).At(-156, 120).Turned(0, 0, 16),
            Kit.Icon(Icons.Star, 144).At(156, 120).Turned(0, 0, -16),
            Kit.Icon(Icons.Star, 192).At(0, 156),
            Kit.Plate(384, 120).At(0, -84).Add(Kit.Text("", 52).Named("WinLv").At(0, -12).As(out wonLevel)),
            new Ribbon("COMPLETE!"));
}
