/*
 * Paints the patrol truck in front of a landscape that slides past without end. Build stacks the
 * layers from back to front, and Passing gives each moving one its own speed through a Sliding
 * component. The truck itself only bobs in place; the motion comes from the scenery.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.UI;

/// <summary>
/// The head of the patrol's page: the truck on its rounds, with the country passing behind it. It is built
/// <see cref="Height"/> high; stretched taller, the road keeps to its bottom and the sky grows above it.
/// </summary>
static class PatrolRoad
{
    public const float Height = 864;

    /// <summary>
    /// The top edge of the grass, measured from the bottom; the hills stand on this line, and the
    /// sky's fade begins there.
    /// </summary>
    const float Horizon = 312;

    static readonly Sprite Cloud = Painter.Sprite(256, 128, p => p.Fill(
        Box(240, 56, 28).At(0, -28) + Circle(52).At(-22, 4) + Circle(38).At(46, -8), Palette.White, Palette.Ice));

    /// <summary>
    /// Only the cap of a large circle shows: its top is at 284 - 206 = 78, just inside the sprite's
    /// edge at 80.
    /// </summary>
    static readonly Sprite Hill = Painter.Sprite(512, 160, p => p.Fill(Circle(284).At(0, -206), Palette.Moss, Palette.Fir));

    static readonly Sprite
        Tree = Plant(() => Plants.Tree(Palette.Leaf)),
        Pine = Plant(() => Plants.Pine(Palette.Fir, Palette.Leaf)),
        Bush = Plant(Plants.BerryBush);

    /// <summary>
    /// Order matters, as later layers cover earlier ones. Speeds rise from 14 for the clouds to 300
    /// for the road marks, so near things pass faster than far ones. The layers are given as
    /// functions because each of the three copies needs nodes of its own.
    /// </summary>
    public static Widget Build() =>
        Image.Solid(Palette.Blue).Sized(Canvas.Width, Height).Clipping().Add(
            new Image(Frames.Fade, Palette.Sky).Turned(0, 0, 180).Stretch(bottom: Horizon),
            Passing(speed: 14, 540, () => [Spot(Cloud, 264, -360, 30), Spot(Cloud, 192, 120, -24), Spot(Cloud, 228, 420, 72)]),
            Passing(speed: 36, Horizon, () => [Spot(Hill, 720, -270, 0), Spot(Hill, 528, 270, 0)]),
            Image.Solid(Palette.Grass).Across(Anchor.Bottom, Horizon),
            Passing(speed: 120, Horizon - 66, () =>
                [Spot(Tree, 228, -420, 0), Spot(Bush, 108, -228, 0), Spot(Pine, 252, 12, 6), Spot(Pine, 192, 156, 0),
                 Spot(Bush, 96, 372, 0)]),
            Image.Solid(Palette.Earth).Across(Anchor.Bottom, 216),
            Image.Solid(Palette.Tan).Across(Anchor.Bottom, 192, y: 12),
            Passing(speed: 300, 126, () => [.. new[] { -405, -135, 135, 405 }.Select(RoadMark)]),
            new Image(Frames.Disc, Palette.Ink.WithAlpha(0.25f)).Sized(456, 96).CenterOn(Anchor.Bottom, 0, 144),
            Kit.Icon(Pictures.Patrol, 456).Pin(Anchor.Bottom, 0, 72).Bobbing(0, 8, 0.22f));

    static ModelSprite Plant(Func<Mesh> mesh) => new(256, 256, () => mesh().ToNode()) { Angle = new(20, 6), OutlineWidth = 5 };

    /// <summary>
    /// The height follows from the sprite's proportions: a cloud of 256 by 128, drawn 264 wide, is
    /// 132 high.
    /// </summary>
    static Image Spot(Sprite sprite, float width, float x, float y) =>
        new Image(sprite).Sized(width, width * sprite.Height / sprite.Width).Pin(Anchor.Bottom, x, y);

    static Image RoadMark(int x) => new Image(Frames.Rounded, Palette.Cream) { BorderScale = 0.3f }.Sized(132, 16).At(x, 0);

    /// <summary>A screen's width of things, three times over, to fill the picture however far they have slid.</summary>
    static Widget Passing(float speed, float y, Func<Node[]> things) =>
        new Widget().CenterOn(Anchor.Bottom, 0, y).With(new Sliding(speed))
            .Add(new[] { -1, 0, 1 }.Select(copy => new Widget().At(copy * Canvas.Width, 0).Add(things())));

    sealed class Sliding(float speed) : Component, IUpdate
    {
        /// <summary>
        /// The remainder stays within half a width of zero, which three copies side by side can
        /// cover. With a width of 1000, a distance of 700 becomes -300; that jump is one whole
        /// copy, so it can't be seen. Taking the place from the clock lets no error build up.
        /// </summary>
        public void Update() =>
            Node.LocalPosition = Node.LocalPosition with { X = (float)Math.IEEERemainder(Time.Now * speed, Canvas.Width) };
    }
}
