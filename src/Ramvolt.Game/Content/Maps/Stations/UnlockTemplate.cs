using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The padlock at which a room is paid for: grey while it waits its turn, gold and priced when it is next.</summary>
public static class UnlockTemplate
{
    const float PlateWidth = 1.9f, PlateHeight = 1.35f, BarWidth = 1.7f, BarHeight = 0.16f;

    /// <summary>
    /// The gunner is stopped by the plinth, which his coins fly to. The enemies' walk grid counts a cell blocked when the
    /// plinth comes within a twentieth of the cell's point, and a padlock before a partition stands on the row of cells
    /// through the opening's middle: the plinth stays a tenth short of the rows to each side, so enemies walk round that
    /// one row alone.
    /// </summary>
    const float PlinthRadius = 0.9f;

    /// <summary>
    /// The plot round the plinth, as wide as the gunner's centre is from it when he leans on it: any part of him on the mark
    /// pays, and the tutorial's ring lies on it.
    /// </summary>
    public const float MarkSize = 2 * (PlinthRadius + Figures.BodyRadius);

    static readonly Vector2 BarShift = new(0.3f, -0.4f);

    static readonly Mesh Waiting = new MeshBuilder()
        .Add(StationProps.Plinth(Iron, PlinthRadius))
        .Add(StationProps.Padlock(Grey, Iron)).Scaled(0.75f).At(0, 0.56f, -0.1f);

    /// <summary>Large enough to hold the grey one inside it.</summary>
    static readonly Mesh Payable = new MeshBuilder().Add(StationProps.Padlock(Gold, Steel)).Scaled(1.15f).At(0, 0.5f, -0.1f);

    public static Node Build(int roomIndex)
    {
        var price = new WorldText(size: 0.78f) { Shift = new Vector2(BarShift.X, 0.14f), Pass = Signs.OverBars };
        var bar = new WorldSprite(BarWidth, BarHeight) { Color = Gold, Shift = BarShift, Pass = Signs.OverBars };
        var tag = new Node("Price").At(0, 3.9f, 0).Scaled(0.82f)
            .With(Signs.Plate(PlateWidth, PlateHeight + 0.14f, Palette.Ink))
            .With(Signs.Plate(PlateWidth, PlateHeight, Palette.Card))
            .With(new WorldSprite(BarWidth + 0.1f, BarHeight + 0.1f) { Color = Palette.Ink, Shift = BarShift, Pass = Signs.OverBars }, bar)
            .With(new WorldSprite(1.2f, 1.2f, Pictures.Coin) { Shift = new Vector2(-1.25f, 0), Pass = Signs.OverBars }, price);
        var offer = new Node("Offer")
            .Add(Signs.FloorMark(Gold, out var mark, MarkSize, label: tag), Payable.ToNode("Padlock", castsShadow: true), tag);

        // It starts above the knee: the rays by which the gunner finds his targets pass under it.
        var body = new BoxCollider(2 * PlinthRadius, 1.2f, 2 * PlinthRadius) { Center = Vector3.UnitY * 1.4f };
        return new Node($"Unlock{roomIndex + 1}").OnLayer(Layers.UnLockRoom)
            .With(body, new UnLockEnv { ID = roomIndex, CanVans = offer, Pro = bar, Num = price, Mark = mark })
            .Add(Waiting.ToNode("Plinth", castsShadow: true), offer, Signs.Zone("Plot", MarkSize).With(new UnlockPlot()));
    }
}
