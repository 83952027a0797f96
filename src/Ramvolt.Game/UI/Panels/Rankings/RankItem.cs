using System.Globalization;
using Ramvolt.Game.Content;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>A row of the rankings' list.</summary>
public sealed class RankItem : Component
{
    /// <summary>The gold medal.</summary>
    public required Widget Frist { get; init; }

    public required Widget Second { get; init; }

    public required Widget Third { get; init; }

    public required Label Rank { get; init; }

    public required Label GemNum { get; init; }

    /// <summary>The score.</summary>
    public required Label data { get; init; }

    public required Image ScoreSign { get; init; }

    /// <summary>Other players write this, so it reads no markup.</summary>
    public required Label Name { get; init; }

    public required Image Icon { get; init; }

    /// <param name="index">The place, from 1.</param>
    /// <param name="ranking">Says what the place earns.</param>
    /// <param name="entry">Who holds it.</param>
    public void InitMes(int index, Ranking ranking, PMRank entry)
    {
        Rank.Show(index);
        Frist.SetActive(index == 1);
        Second.SetActive(index == 2);
        Third.SetActive(index == 3);
        GemNum.Show(ranking.GemsFor(index));
        ScoreSign.Sprite = ranking.IsKill ? Icons.Skull : Icons.Star;
        data.Text = Format.Number(entry.ceng);
        Name.Text = entry.nickname ?? "";
        Icon.Sprite = Pictures.Avatar(int.TryParse(entry.icon, CultureInfo.InvariantCulture, out int id) ? id : 0);
    }
}
