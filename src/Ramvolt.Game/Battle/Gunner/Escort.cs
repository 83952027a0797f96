using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>The gunner's one place for a mercenary: a newcomer replaces whoever holds it.</summary>
sealed class Escort
{
    const float NearestOffset = 3, FarthestOffset = 5, Clearance = 0.5f;
    const int MostDraws = 50;

    /// <summary>None once he has left the map, be it by dying or with the room that he was hired in.</summary>
    public Mercenary? Mercenary { get => field is { IsLive: true } ? field : null; private set; }

    /// <summary>A spot off one of the corners of <paramref name="centre"/>; the centre itself if none is free.</summary>
    public static Vector3 FreeSpotNear(Vector3 centre)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var spot = centre.Flat + new Vector3(Offset(), 0, Offset());

            // Set down beyond an outer wall he would stay there, for doors do not let him in.
            if (Physics.CheckSphere(spot, Clearance, Masks.Room) && !Physics.CheckSphere(spot, Clearance, Masks.Occupied))
                return spot;
        }
        return centre.Flat;

        static float Offset() => (Rng.Value > 0.5f ? 1 : -1) * Rng.Range(NearestOffset, FarthestOffset);
    }

    public void Spawn(Vector3 spot)
    {
        Dismiss();
        var figure = ResourcesManager.Instance.LoadObj(nameof(Mercenary));
        figure.Position = spot;
        Adopt(figure.Require<Mercenary>());
    }

    public void Adopt(Mercenary figure)
    {
        Dismiss();
        Mercenary = figure;
        figure.Init();
    }

    public void Dismiss()
    {
        Mercenary?.Leave();
        Mercenary = null;
    }
}
