/*
 * Draws flat signs, nearly all on a square canvas of 128 units with its origin in the centre and y
 * upwards, by joining, cutting and turning simple figures. A sign of one colour goes through Mark,
 * which gives its figure to Painter.Sticker; one of several colours goes through Paint and lays
 * down its layers in order, later ones covering earlier ones. Both hand Painter.Sprite a function,
 * so a figure is worked out when its sprite is first drawn, not when these fields are set up.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>Marks and signs. Things that have a model are in <see cref="Pictures"/>.</summary>
public static class Icons
{
    /// <summary>
    /// Leaves 64 units each way from the centre. Sticker adds 6 all round and 4 more below, so a
    /// figure must stay within 58 at the sides and top and 54 at the bottom, or its outline is cut
    /// off. NoAds goes to the limit: its disc ends at -54 - 6 - 4 = -64.
    /// </summary>
    const int Size = 128;

    public static readonly Sprite Close = Mark(Palette.White, () =>
        Stroke(24, (-30, -30), (30, 30)) + Stroke(24, (-30, 30), (30, -30)));

    public static readonly Sprite Plus = Mark(Palette.White, () => Stroke(26, (-36, 0), (36, 0)) + Stroke(26, (0, -36), (0, 36)));

    public static readonly Sprite Tick = Mark(Palette.Lime, () => Stroke(26, (-38, 2), (-12, -26), (38, 32)));

    public static readonly Sprite Star = Mark(Palette.Gold, StarFigure);

    public static readonly Sprite SilverStar = Mark(Palette.Ice, StarFigure);

    /// <summary>
    /// Shares its figure with the gold and silver stars, so one can take another's place without a
    /// shift in outline.
    /// </summary>
    public static readonly Sprite EmptyStar = Mark(Palette.Well, StarFigure);

    /// <summary>Points up; turn it for the other directions.</summary>
    public static readonly Sprite Arrow = Mark(Palette.Gold, ArrowFigure);

    public static readonly Sprite Upgrade = Mark(Palette.Lime, ArrowFigure);

    /// <summary>Points right, from a value to the next.</summary>
    public static readonly Sprite Next = Mark(Palette.Lime, () => ArrowFigure().Turned(-90));

    /// <summary>Points right.</summary>
    public static readonly Sprite Chevron = Mark(Palette.White, () => Stroke(24, (-16, 36), (20, 0), (-16, -36)));

    /// <summary>
    /// Radiated repeats only the tooth, eight times round the centre. The operators run from left
    /// to right, so the hole is cut last, from disc and teeth together, and the outline then
    /// narrows it from 18 to about 12.
    /// </summary>
    public static readonly Sprite Gear = Mark(Palette.White, () =>
        Circle(39) + Box(24, 28, 6).At(0, 38).Radiated(8) - Circle(18));

    /// <summary>
    /// Only the right half is described, one lobe and half of the point; Mirrored supplies the
    /// left.
    /// </summary>
    public static readonly Sprite Heart = Mark(Palette.Red, () =>
        (Circle(28).At(24, 18) + Polygon((0, 10), (40, 2), (0, -40)).Grown(6)).Mirrored());

    public static readonly Sprite Bolt = Mark(Palette.Yellow, BoltFigure);

    public static readonly Sprite Speed = Mark(Palette.Sky, () =>
        Stroke(20, (-38, 32), (-8, 0), (-38, -32)) + Stroke(20, (8, 32), (38, 0), (8, -32)));

    public static readonly Sprite Range = Paint(p => p
        .Sticker(Circle(50), Palette.Red)
        .Fill(Circle(27).Rim(16), Palette.White));

    /// <summary>
    /// One upright arm with its barb, repeated every 60 degrees.
    /// </summary>
    public static readonly Sprite Snowflake = Mark(Palette.Ice, () =>
        (Stroke(11, (0, 0), (0, 48)) + Stroke(9, (-13, 41), (0, 28), (13, 41))).Radiated(6));

    public static readonly Sprite Sparkle = Mark(Palette.Yellow, () => Figure.Star(4, 50, 16).Grown(2));

    public static readonly Sprite Music = Mark(Palette.White, () =>
        Stroke(12, (-16, -28), (-16, 34), (36, 44), (36, -18)) + Stroke(20, (-12, 30), (32, 39))
        + Ellipse(20, 16).At(-30, -31) + Ellipse(20, 16).At(22, -21));

    /// <summary>
    /// The last two numbers of an arc are degrees counted from the right: -38 to 38 opens sideways,
    /// while the 48 to 132 in NoSignal centres on 90 and opens upwards.
    /// </summary>
    public static readonly Sprite Speaker = Mark(Palette.White, () =>
        Polygon((-46, 14), (-26, 14), (0, 38), (0, -38), (-26, -14), (-46, -14)).Grown(5)
        + Arc(26, 10, -38, 38) + Arc(47, 10, -42, 42));

    public static readonly Sprite Pencil = Mark(Palette.Gold, () =>
        (Polygon((-11, 24), (11, 24), (11, -32), (0, -54), (-11, -32)).Grown(4) + Box(30, 20, 7).At(0, 45)).Turned(-45));

    /// <summary>
    /// The brackets matter, because &amp; binds more loosely than +: without them the box would
    /// trim the head as well as the shoulders.
    /// </summary>
    public static readonly Sprite Person = Mark(Palette.White, () =>
        Circle(24).At(0, 26) + (Circle(44).At(0, -44) & Box(88, 52, 8).At(0, -20)));

    /// <summary>
    /// The front sheet and two edges of the one behind are one figure. The gaps between them, 14.5
    /// and 12.5 units, are almost filled by the 6 units of outline from either side, which reads as
    /// a dark line.
    /// </summary>
    public static readonly Sprite Copy = Mark(Palette.White, () =>
        Box(62, 72, 10).At(12, -10) + Stroke(11, (-39, -14), (-39, 44), (14, 44)));

    /// <summary>
    /// The lid starts at 26 and the body ends at 19, so the outlines of both close the gap of 7
    /// with ink.
    /// </summary>
    public static readonly Sprite Bin = Mark(Palette.White, () =>
        Polygon((-28, 14), (28, 14), (22, -42), (-22, -42)).Grown(5) + Box(86, 14, 7).At(0, 33) + Box(30, 16, 6).At(0, 43));

    /// <summary>
    /// The slot is cut after handle and head are joined, so it opens the jaws through both, and the
    /// outline follows its edges.
    /// </summary>
    public static readonly Sprite Wrench = Mark(Palette.Steel, () =>
        (Stroke(24, (0, -48), (0, 20)) + Circle(32).At(0, 30) - Box(28, 52, 8).At(0, 52)).Turned(-45));

    public static readonly Sprite Crown = Mark(Palette.Gold, () =>
        Polygon((-38, -32), (-46, 26), (-20, 2), (0, 40), (20, 2), (46, 26), (38, -32)).Grown(6));

    public static readonly Sprite Trophy = Mark(Palette.Gold, () =>
        (Circle(33).At(0, 22) + Box(66, 30, 6).At(0, 35) + Circle(15).Rim(9).At(36, 24)).Mirrored()
        + Box(16, 36).At(0, -20) + Box(56, 18, 6).At(0, -39));

    /// <summary>
    /// The shackle reaches down to -23 and the body up to 14, so the body must be painted second to
    /// hide the shackle's lower end.
    /// </summary>
    public static readonly Sprite Lock = Paint(p => p
        .Sticker(Box(46, 70, 23).Rim(13).At(0, 12), Palette.Steel)
        .Sticker(Box(84, 62, 14).At(0, -17), Palette.Gold)
        .Fill(Circle(10).At(0, -11) + Stroke(9, (0, -11), (0, -31)), Palette.Ink));

    public static readonly Sprite Clock = Paint(p => p
        .Sticker(Circle(51), Palette.Blue)
        .Fill(Circle(39), Palette.White)
        .Fill(Stroke(10, (0, 25), (0, 0), (18, -12)), Palette.Ink));

    /// <summary>
    /// Blade and hilt are separate stickers for the sake of their colours. Both are drawn upright
    /// and given the same turn about the centre, which keeps them in line.
    /// </summary>
    public static readonly Sprite Attack = Paint(p => p
        .Sticker(Polygon((0, 62), (14, 44), (12, -20), (-12, -20), (-14, 44)).Grown(2).Turned(-45), Palette.Steel)
        .Sticker((Stroke(14, (-24, -24), (24, -24)) + Stroke(16, (0, -24), (0, -54))).Turned(-45), Palette.Orange));

    public static readonly Sprite Skull = Paint(p => p
        .Sticker(Ellipse(48, 42).At(0, 10) + Box(54, 44, 12).At(0, -26), Palette.White)
        .Fill((Circle(13).At(20, 4) + Stroke(6, (9, -34), (9, -48))).Mirrored()
            + Polygon((0, -10), (5, -20), (-5, -20)).Grown(2), Palette.Ink));

    public static readonly Sprite Warning = Paint(p => p
        .Sticker(Polygon((0, 40), (44, -36), (-44, -36)).Grown(10), Palette.Gold)
        .Fill(Stroke(13, (0, 22), (0, -6)) + Circle(8).At(0, -27), Palette.Ink));

    public static readonly Sprite Info = Paint(p => p
        .Sticker(Circle(50), Palette.Blue)
        .Fill(Stroke(16, (0, 2), (0, -26)) + Circle(10).At(0, 26), Palette.White));

    public static readonly Sprite Mail = Paint(p => p
        .Sticker(Box(104, 76, 12), Palette.Cream)
        .Fill(Stroke(7, (-48, 32), (0, -6), (48, 32)), Palette.Ink));

    /// <summary>
    /// The slash is a sticker of its own, painted last, so its dark outline separates it from the
    /// white arcs.
    /// </summary>
    public static readonly Sprite NoSignal = Paint(p => p
        .Sticker((Arc(68, 15, 48, 132) + Arc(40, 15, 50, 130) + Circle(13).At(0, 6)).At(0, -34), Palette.White)
        .Sticker(Stroke(11, (-38, -38), (38, 42)), Palette.Red));

    /// <summary>The badge of everything that is paid for by watching an ad.</summary>
    public static readonly Sprite Ad = Paint(p => p
        .Sticker(Box(104, 82, 20), Palette.White)
        .Fill(Polygon((-12, 19), (20, 0), (-12, -19)).Grown(6), Palette.AdButton.Darker(0.15f)));

    /// <summary>
    /// The slash ends about 45 units from the centre, beyond the white disc's 41, so it runs into
    /// the red rim without a gap.
    /// </summary>
    public static readonly Sprite NoAds = Paint(p => p
        .Sticker(Circle(54), Palette.Red)
        .Fill(Circle(41), Palette.White)
        .Fill(Polygon((-14, 24), (26, 0), (-14, -24)).Grown(5), Palette.AdButton)
        .Fill(Stroke(11, (-32, 32), (32, -32)), Palette.Red));

    /// <summary>A jigsaw piece: the sign of upgrade pieces.</summary>
    public static readonly Sprite Piece = Mark(Palette.Teal, () =>
        Box(74, 74, 10).At(-10, -10) + Circle(16).At(-10, 37) + Circle(16).At(37, -10) - Circle(15).At(-39, -10));

    /// <summary>A hand whose fingertip is near the top, a little left of the middle.</summary>
    public static readonly Sprite Finger = Painter.Sprite(192, 192, p => p
        .Sticker(Stroke(32, (-20, 68), (-20, -10)) + Stroke(28, (8, 14), (8, -10)) + Stroke(26, (33, 8), (33, -10))
            + Stroke(24, (55, -2), (55, -24)) + Box(102, 72, 32).At(15, -34) + Stroke(28, (-60, -4), (-26, -46)), Palette.White)
        .Fill(Stroke(5, (-5, 16), (-5, -6)) + Stroke(5, (21, 12), (21, -8)) + Stroke(5, (45, 4), (45, -12)), Palette.Ink)
        .Sticker(Box(78, 18, 7).At(14, -72), Palette.Blue));

    /// <summary>
    /// Also the pattern of the wallpapers in Frames, which shrink it to 0.3 and repeat it every 52
    /// units; a change of shape or size here shows there too.
    /// </summary>
    internal static Figure BoltFigure() => Polygon((14, 50), (-30, -6), (-4, -8), (-14, -48), (30, 12), (4, 14)).Grown(4);

    /// <summary>
    /// Moved down by 2 because a five-pointed star reaches 48 above its centre but only about 39
    /// below it.
    /// </summary>
    static Figure StarFigure() => Figure.Star(5, 48, 25).Grown(6).At(0, -2);

    /// <summary>
    /// Must point up when unturned: Next gets its direction by turning it -90, which is clockwise.
    /// </summary>
    static Figure ArrowFigure() => Polygon((0, 46), (42, 0), (17, 0), (17, -42), (-17, -42), (-17, 0), (-42, 0)).Grown(6);

    /// <summary>
    /// Takes a function rather than a figure, so that the geometry waits until the sprite is
    /// painted.
    /// </summary>
    static Sprite Mark(Color color, Func<Figure> figure) => Paint(p => p.Sticker(figure(), color));

    static Sprite Paint(Action<Painter> paint) => Painter.Sprite(Size, Size, paint);
}
