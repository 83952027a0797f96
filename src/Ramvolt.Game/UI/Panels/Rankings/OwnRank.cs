using Ramvolt.Game.Content;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The player himself: his row under the list, and his name and avatar above it.</summary>
public sealed class OwnRank : Component
{
    public required Label Playername { get; init; }

    public required Label PlayerNameMes { get; init; }

    public required Image PlayerIcon { get; init; }

    public required Image PlayerIconMes { get; init; }

    public required Label PlayerKillorLevelText { get; init; }

    public required Label MyRank { get; init; }

    public required Label MyScore { get; init; }

    public required Label MyGem { get; init; }

    /// <param name="ranking">The one that is shown.</param>
    /// <param name="entry">His entry in it, if the server sent one.</param>
    public void Show(Ranking ranking, PMRank? entry)
    {
        Playername.Text = PlayerNameMes.Text = VelmoraApp.userdata.nickname;
        PlayerIcon.Sprite = PlayerIconMes.Sprite = Pictures.Avatar(VelmoraApp.userdata.icon);
        PlayerKillorLevelText.Text = ranking.IsKill ? "Kill" : "Pass Level";
        MyScore.Text = Format.Number(entry?.ceng ?? 0);

        int place = entry is { pm: >= 1 and <= Ranking.Places, ceng: not 0 } ? entry.pm : 0;
        MyRank.Text = place > 0 ? Format.Number(place) : "???";
        MyGem.Show(ranking.GemsFor(place));
    }
}
