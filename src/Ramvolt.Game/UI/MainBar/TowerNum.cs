using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The picture and count of an item on its way to a tab.</summary>
public sealed class TowerNum : Component
{
    public required Image Icon { get; init; }
    public required Label Num { get; init; }

    public static Widget Build()
    {
        var tile = new ItemTile(size: 144);
        return tile.With(new TowerNum { Icon = tile.Icon, Num = tile.Count });
    }

    public void SetMes(Sprite sp, int num)
    {
        Icon.Sprite = sp;
        Num.Show(num);
    }
}
