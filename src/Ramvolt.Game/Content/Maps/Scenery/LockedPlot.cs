using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>The ground of a room that is still to be bought: pegged out, with a padlock chalked in the middle.</summary>
static class LockedPlot
{
    public const float LockSize = 5;

    const float Inset = 0.9f, Dash = 1;

    static readonly Sprite Padlock = Painter.Sprite(256, 256, p => p
        .Fill(Circle(124), Palette.Ink.WithAlpha(0.3f))
        .Fill(Circle(118).Rim(10), Palette.White)
        .Fill(Box(124, 96, 18).At(0, -26) + Box(72, 104, 36).Rim(20).At(0, 26)
            - Circle(14).At(0, -18) - Box(12, 34, 5).At(0, -36), Palette.White));

    /// <param name="plan">The map.</param>
    /// <param name="room">The room.</param>
    /// <param name="scenery">What stands on it, in the world's space.</param>
    public static Node Build(MapPlan plan, RoomPlan room, Mesh scenery)
    {
        float reach = plan.RoomSize / 2f - Inset;
        int dashes = (int)(reach / Dash);
        var chalk = plan.Theme.Ground.Light.Lighter(0.7f);
        var side = new MeshBuilder()
            .Quad(Dash, 0.22f, chalk).At((1 - dashes) * Dash, 0, reach).Repeated(dashes, 2 * Dash, 0, 0)
            .Block(0.2f, 1.2f, 0.2f, Palette.Cream).On(reach, 0, reach)
            .Extrusion(0.08f, Palette.Orange, (0, 0.7f), (-0.7f, 0.95f), (0, 1.2f)).Turned(0, -45, 0).At(reach, 0, reach);
        var mark = new WorldSprite(LockSize, LockSize, Padlock) { Facing = Facing.Floor, Color = Palette.White.WithAlpha(0.7f) };
        return new Node($"Plot{room.Id}").Add(
            scenery.ToNode("Scenery", castsShadow: true),
            new MeshBuilder().Add(side).Around(4).ToNode("Pegs").At(room.Centre),
            new Node("Padlock").At(room.Centre + Vector3.UnitY * Signs.MarkHeight).With(mark));
    }
}
