using Ramvolt.Game.Content;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>A gun's first five breakthroughs light a silver star each; the later ones turn them gold.</summary>
public sealed class StarRating : Row
{
    const int Slots = 5;

    readonly Image[] stars;

    public StarRating(float starSize)
    {
        stars = [.. Enumerable.Range(0, Slots).Select(_ => Kit.Icon(Icons.EmptyStar, starSize))];
        this.Named("Stars").Add(stars);
    }

    public void SetStar(WeaponInfo gun)
    {
        int tiers = gun.TiersPassed;
        for (int i = 0; i < Slots; i++)
            stars[i].Sprite = i < tiers - Slots ? Icons.Star : i < tiers ? Icons.SilverStar : Icons.EmptyStar;
    }
}
