using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The head that everyone starts from, about its centre, and the features that go on it.</summary>
public static class Faces
{
    /// <summary>Features lie here, just off the flat of the face.</summary>
    public const float Front = 0.46f;

    public static readonly Mesh Eyes = new MeshBuilder()
        .Oval(0.17f, 0.24f, Palette.Ink).At(0.2f, -0.02f, Front + 0.02f).Mirrored()
        .Oval(0.07f, 0.08f, White, sides: 6).At(-0.22f, 0.03f, Front + 0.03f).Unlit().Repeated(2, 0.4f, 0, 0);

    public static MeshBuilder Head(Color color) => new MeshBuilder().Cushion(1.04f, 0.9f, 0.9f, color, radius: 0.2f);

    extension(MeshBuilder head)
    {
        public MeshBuilder Ears(Color color) => head.Ball(0.11f, color, sides: 6).At(0.53f, -0.08f, 0.05f).Mirrored();

        /// <summary>A positive <paramref name="frown"/>, in degrees, means business.</summary>
        public MeshBuilder Brows(Color color, float frown) =>
            head.Patch(0.22f, 0.055f, color).Turned(0, 0, frown).At(0.2f, 0.15f, Front + 0.04f).Mirrored();

        public MeshBuilder Cheeks() => head.Oval(0.15f, 0.09f, Pink, sides: 8).At(0.28f, -0.19f, Front).Mirrored();

        public MeshBuilder Smile(float y = -0.2f, float z = Front) => head
            .Decal(Red.Darker(0.55f), (-0.1f, 0.03f), (0.1f, 0.03f), (0.07f, -0.04f), (0, -0.065f), (-0.07f, -0.04f)).At(0, y, z)
            .Patch(0.14f, 0.032f, White).At(0, y + 0.012f, z + 0.005f);
    }
}
