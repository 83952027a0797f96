/*
 * Composes the title scene from a painted sky and land and from figures rendered from the game's
 * own models. The sprites are static, so each Build makes new widgets around the same pictures.
 * Build lists its layers from back to front, and Standing puts a figure and its shadow on the
 * ground.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.UI;

/// <summary>The poster behind the loading bar: the gunner holds a hilltop at sunset against all comers.</summary>
public static class TitlePicture
{
    /// <summary>
    /// Colour changes only with height, so four columns are enough to stretch across the window.
    /// Neighbouring bands meet in the same colour: purple at 30, orange at -10.
    /// </summary>
    static readonly Sprite Sky = Painter.Sprite(4, 256, p => p.Fill(Box(16, 512), at => at.Y switch
    {
        > 30 => Color.Lerp(Palette.Purple, Palette.Page, (at.Y - 30) / 98),
        > -10 => Color.Lerp(Palette.Orange, Palette.Purple, (at.Y + 10) / 40),
        _ => Color.Lerp(Palette.Orange, Palette.Yellow, MathF.Min(1, (-10 - at.Y) / 24)),
    }));

    static readonly Sprite Land = Painter.Sprite(540, 420, p =>
    {
        // One circle serves three fills: grown by 3 it is the ink outline, as it stands a lime
        // edge, and 7 pixels lower the green slope that leaves the lime showing along the crest.
        var hilltop = Circle(620).At(0, -510);
        p.Fill(Circle(210).At(-220, -10) + Circle(260).At(250, -50), Color.Lerp(Palette.Purple, Palette.Orange, 0.35f))
            .Fill(Circle(330).At(-120, -185) + Circle(240).At(230, -85), Color.Lerp(Palette.Purple, Palette.Navy, 0.5f))
            .Fill(hilltop.Grown(3), Palette.Ink)
            .Fill(hilltop, Palette.Lime)
            .Fill(hilltop.At(0, -7), at => Color.Lerp(Palette.Page, Palette.Green, Ease.InOutSine.At((at.Y + 230) / 300)));
    });

    /// <summary>
    /// Figures placed left of the middle have a positive yaw and those on the right a negative one;
    /// change the sign if one changes sides.
    /// </summary>
    static readonly Sprite
        Boss = Portrait(EnemyKind.Boss, side: 512, yaw: -14),
        Runner = Portrait(EnemyKind.Runner, side: 224, yaw: 40),
        Heavy = Portrait(EnemyKind.Heavy, side: 256, yaw: -36),
        Spearman = Portrait(EnemyKind.SpearThrower, side: 256, yaw: 30),
        Bomber = Portrait(EnemyKind.Bomber, side: 224, yaw: -40),
        Gunner = new ModelSprite(512, 512, Aiming) { Angle = new(38, 6), OutlineWidth = 7 };

    /// <summary>
    /// The boss and the spearman come before the land, so the hills cover their lower parts.
    /// Bobbing follows At because it takes the current position as its rest: the boss moves between
    /// -100 and -86.
    /// </summary>
    public static Widget Build() => new Widget(nameof(TitlePicture)).Stretch().Clipping().Add(
        new Image(Sky).Stretch().Blocking(),
        Kit.Rays(1900, Palette.Yellow.WithAlpha(0.45f)).At(0, -120),
        Kit.Icon(Boss, 760).At(120, -100).Bobbing(0, 14, 1.1f),
        Kit.Icon(Spearman, 340).At(-380, -160).Bobbing(0, 18, 0.35f),
        new Image(Land).Across(Anchor.Bottom, 840),
        Standing(Runner, 250, -410, -440),
        Standing(Heavy, 300, 400, -450),
        Standing(Pictures.Turret(1), 310, -360, -735),
        Standing(Bomber, 270, 370, -730),
        Standing(Gunner, 660, 0, -770));

    /// <summary>A figure with its feet at (x, y), on its shadow.</summary>
    static Widget Standing(Sprite figure, float size, float x, float y) => new Widget().At(x, y).Add(
        new Image(Frames.Disc, Palette.Ink.WithAlpha(0.3f)).Sized(size * 0.66f, size * 0.16f).At(0, size * 0.05f),
        Kit.Icon(figure, size).At(0, size / 2));

    static ModelSprite Portrait(EnemyKind kind, int side, float yaw) => new(side, side, () =>
    {
        var figure = EnemyTemplates.AnatomyOf(kind).Assemble(out var animator);
        animator.ApplyPose();
        return figure;
    })
    { Angle = new(yaw, 16), OutlineWidth = 5 };

    static Node Aiming()
    {
        // The clip has to be started before ApplyPose, which then puts the model into it.
        var gunner = CharacterModel.Skin(1).Holding(7);
        gunner.Animator.Play("Rifle");
        gunner.Animator.ApplyPose();
        return gunner.Root;
    }
}
