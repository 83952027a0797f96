using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The gunner as he stands in the main scene, with his camera and his stick.</summary>
public static class GunnerRig
{
    /// <summary>Steep enough that the haze only touches the top of the screen, and near enough to see his face.</summary>
    const float Pitch = 55, Distance = 32, FieldOfView = 54;

    /// <summary>His own blue, strong enough to find him in a crowd at a glance and faint enough to read as behind it.</summary>
    static readonly Color SeenThroughCrowd = Palette.Blue.WithAlpha(0.6f);

    public static Node Build()
    {
        var (body, smoothing, senses) = (Figures.NewBody(), new Smoothing(), new PlayerDetectMgr());
        var stick = StickLook.Build(out var stickBase, out var knob);
        var steering = new JoyMove { rig = body, StickBase = stickBase, StickKnob = knob };
        var bar = OverheadBar.Build(Palette.Green);
        var gunner = new PlayerController { JoyMove = steering, playerDetectMgr = senses, Panel = bar };

        var angle = new Vector3(Pitch, 0, 0);
        var offset = Vector3.Transform(-Vector3.UnitZ * Distance, Quaternion.Euler(angle));
        return new Node(nameof(GunnerRig)).Add(
            new Node("Gunner").OnLayer(Layers.Player).Tagged(Tags.Player).Turned(0, Figures.FacingCamera, 0)
                .With(body, smoothing, senses, steering, gunner, new SeenThrough { Color = SeenThroughCrowd })
                .Add(bar.Node),
            new Node("Camera").With(
                new Camera { FieldOfView = FieldOfView },
                new PlayerCamera { playerTran = smoothing, pos = offset, angle = angle }),
            stick);
    }
}
