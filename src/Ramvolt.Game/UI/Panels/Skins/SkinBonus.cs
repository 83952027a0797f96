using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One of the four things that owning a skin can improve.</summary>
public sealed record SkinBonus(string Name, Sprite Icon, Func<Class_PlayerConfig, double> Fraction, char Sign = '+')
{
    public static readonly IReadOnlyList<SkinBonus> All =
    [
        new("Attack", Icons.Attack, skin => skin.Attack),
        new("Rate", Icons.Bolt, skin => skin.Rate),
        new("Speed", Icons.Speed, skin => skin.Speed),
        new("Enemy speed", Icons.Snowflake, skin => skin.Slowdown, Sign: '-'),
    ];

    /// <summary>What those skins give together: "+11%".</summary>
    public string Of(params IEnumerable<Class_PlayerConfig> skins) =>
        $"{Sign}{Format.Number(skins.Sum(skin => (float)Fraction(skin)) * 100)}%";

    public StatLine Line(string name, float width) => new(name, Icon, Name, width);
}
