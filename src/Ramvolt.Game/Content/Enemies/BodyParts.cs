using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What all enemies are made of, as sparingly as can be: hundreds of them are on screen at once.</summary>
static class BodyParts
{
    /// <summary>How far one flat feature stands off the one under it.</summary>
    const float Layer = 0.012f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A right eye, squinting inwards under a brow that is as cross as <paramref name="frown"/> says.</summary>
        /// <remarks>In a crowd an eye is four or five pixels across, where a square white and pupil look the same as finer ones.</remarks>
        public MeshBuilder Eye(float radius, Color brow, Detail detail, float frown = 0.5f, Color? white = null) => mesh.Add(new MeshBuilder()
            .Disc(1, white ?? White, sides: detail.Sides(6, 4)).AlongZ().Unlit()
            .Disc(0.54f, Palette.Ink, sides: detail.Sides(5, 4)).AlongZ().At(-0.18f, -0.08f, Layer / radius).Unlit()
            .Decal(brow, (-1, 0.8f - frown), (1.15f, 0.6f + frown), (-0.9f, 1.3f - frown * 0.6f)).At(0, 0, 2 * Layer / radius))
            .Scaled(radius);

        /// <summary>An open mouth with two fangs, which point up for a negative length.</summary>
        public MeshBuilder Grin(float width, float height, float fangs)
        {
            float gum = fangs > 0 ? 0 : -height, x = width / 2;
            return mesh.Add(new MeshBuilder()
                .Decal(Palette.Ink, (-x, 0), (x, 0), (x * 0.65f, -height), (-x * 0.65f, -height))
                .Decal(White, (x * 0.25f, gum), (x * 0.8f, gum), (x * 0.6f, gum - fangs)).At(0, 0, Layer).Mirrored());
        }

        /// <summary>A horn, an ear or a tuft: a cone of three sides.</summary>
        public MeshBuilder Spike(Vector3 root, Vector3 tip, float radius, Color color) =>
            mesh.Rod(root, tip, radius, color, sides: 3, endRadius: 0).Without(root - tip);
    }

    /// <summary>Thin at the shoulder, and swelling to a fist at <paramref name="hand"/>.</summary>
    /// <remarks>
    /// In a crowd the arm comes to a point at the shoulder, which the torso and the head all but hide: the upper arm is then
    /// three triangles rather than three quads and a lid, and no thinner than a pixel or two where it is seen.
    /// </remarks>
    public static Mesh Arm(Vector3 hand, float fist, Color skin, Color glove, Detail detail, int sides = 4) => new MeshBuilder()
        .Lathe(skin, sides,
            (detail == Detail.Crowd ? 0 : fist * 0.5f, -0.05f), (fist, hand.Length() - fist * 0.4f),
            (fist * 0.6f, hand.Length() + fist * 0.6f))
        .PaintedByFace((centre, _) => centre.Y > hand.Length() - fist * 0.4f ? glove : null)
        .AlongZ().Turned(Quaternion.Look(hand));

    /// <summary>All foot: it narrows from the sole to the hip.</summary>
    public static Mesh Leg(float length, float width, Color color) => new MeshBuilder()
        .Box(width, length, width * 1.6f, color).Without(Vector3.UnitY).At(0, -length / 2, width * 0.3f).Tapered(0.6f, 0.35f);
}
