/*
 * Builds the health bar and ram gauge over an enemy, and its damage numbers. Build hands the bars
 * and their fillings to an EnemyPanel, with a Tint on the node above both.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>What hangs over an enemy's head, in hundredths of a world unit.</summary>
static class EnemyBars
{
    /// <summary>
    /// Added on each side, so a trough is 10 larger than its filling both ways.
    /// </summary>
    const float Rim = 5;

    static readonly Sprite Trough = Painter.Sprite(128, 24, p => p.Fill(Box(128, 24, 11), Palette.Ink));

    static readonly Sprite Filling = Painter.Sprite(128, 16, p => p
        .Fill(Box(128, 16, 7), Palette.White, Palette.White.Darker(0.2f)));

    public static Node Build(bool isBoss)
    {
        // Only the health bar grows taller for a boss; the gauge stays 14 high.
        var (width, height) = isBoss ? (300, 26) : (110, 14);
        var health = Bar(width, height, Palette.Danger, y: 0, out var blood);
        var gauge = Bar(width, 14, Palette.Gold, y: -27, out var ram);
        var shade = new Tint();
        return new Node("Bars").Add(new Node("Shade").With(shade).Add(gauge, health))
            .With(new EnemyPanel { All = health, Blood = blood, RamAll = gauge, Ram = ram, Shade = shade });
    }

    public static Node Number()
    {
        var text = new WorldText(size: 80);
        return new Node().With(text, new DamageNumber(text));
    }

    /// <summary>
    /// The trough comes before the filling, which is white so that its colour can tint it.
    /// </summary>
    static Node Bar(float width, float height, Color color, float y, out WorldSprite filling) => new Node("Bar").With(
        new WorldSprite(width + 2 * Rim, height + 2 * Rim, Trough) { Shift = new(0, y) },
        filling = new WorldSprite(width, height, Filling) { Shift = new(0, y), Color = color });
}
