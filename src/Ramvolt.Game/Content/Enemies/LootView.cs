using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>Shows a mesh turning and bobbing over its node. A floor full of them costs the logic nothing.</summary>
sealed class LootView(Mesh mesh) : Component, IDraw
{
    const float TurnsPerSecond = 0.35f, Bob = 0.07f;
    const float GlintSize = 0.7f;

    /// <summary>How far it floats, in world units.</summary>
    public float Lift { get; init; }

    public bool Glints { get; init; }

    public void Draw(DrawList list)
    {
        // Each has the beat of the place where it lies, so that no two are in step.
        var position = Position;
        float turns = (float)(Time.Now * TurnsPerSecond % 1) + (position.X + position.Z) * 0.15f;

        var placement = Node.WorldMatrix * Matrix4x4.CreateRotationY(MathF.Tau * turns);
        placement.Translation = position + Vector3.UnitY * (Lift + Bob * Keyframes.Wave(turns, cycles: 2));
        list.Mesh(mesh, placement, Palette.White);
        if (Glints && Keyframes.Wave(turns, cycles: 2) is > 0 and var gleam)
        {
            var corner = placement.Translation + new Vector3(0.25f, 0.9f, -0.7f);
            list.Billboard(corner, new Vector2(GlintSize * gleam * gleam), Palette.White, Inks.Twinkle);
        }
    }
}
