using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What one character hangs on the rig that they all share.</summary>
public sealed record Outfit
{
    /// <summary>About its own centre; see <see cref="Faces"/>.</summary>
    public required Mesh Head { get; init; }

    /// <summary>Apart from the head, so that they can blink.</summary>
    public Mesh Eyes { get; init; } = Faces.Eyes;

    /// <summary>From the hips up; the neck is at 0.72.</summary>
    public required Mesh Chest { get; init; }

    /// <summary>Hangs from the nape and streams behind a runner: a cape, the end of a scarf.</summary>
    public Mesh? Streamer { get; init; }

    public required Mesh Sleeve { get; init; }

    public required Mesh Fist { get; init; }

    /// <summary>Down from the hip.</summary>
    public required Mesh Leg { get; init; }

    /// <summary>The head with its eyes in.</summary>
    public Mesh Portrait => new MeshBuilder().Add(Head).Add(Eyes);

    /// <summary>Skins count from 1.</summary>
    public static Outfit OfSkin(int id) => id switch
    {
        1 => Recruit.Outfit,
        2 => Sheriff.Outfit,
        3 => Robot.Outfit,
        4 => Ninja.Outfit,
        5 => Champion.Outfit,
        6 => Explorer.Outfit,
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>A jacket with a belt, for an outfit to go on from.</summary>
    public static MeshBuilder Jacket(Color cloth, Color belt, Color buckle) => new MeshBuilder()
        .Box(0.8f, 0.7f, 0.58f, cloth, bevel: 0.12f).On(0, 0.02f, 0)
        .Box(0.84f, 0.16f, 0.62f, belt, bevel: 0.05f).On(0, -0.02f, 0)
        .Box(0.2f, 0.15f, 0.06f, buckle).At(0, 0.06f, 0.31f);

    /// <summary>One unit long, along Z: the rig stretches it from shoulder to fist.</summary>
    public static Mesh Arm(Color sleeve, Color cuff) => new MeshBuilder()
        .Barrel(0.15f, -0.12f, 0.62f, sleeve, sides: 6, endRadius: 0.135f)
        .Barrel(0.155f, 0.62f, 0.86f, cuff, sides: 6);

    public static Mesh Glove(Color color) => new MeshBuilder().Ball(0.17f, color);

    public static Mesh Boot(Color trousers, Color boot, Color trim) => new MeshBuilder()
        .Box(0.3f, 0.4f, 0.34f, trousers).At(0, -0.12f, 0)
        .Box(0.35f, 0.09f, 0.39f, trim).At(0, -0.29f, 0)
        .Block(0.35f, 0.2f, 0.52f, boot, bevel: 0.07f).On(0, -0.51f, 0.07f)
        .Box(0.37f, 0.06f, 0.54f, Gunmetal).On(0, -0.56f, 0.07f);
}
