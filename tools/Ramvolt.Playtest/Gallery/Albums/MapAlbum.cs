/*
 * Photographs whole maps from a tilted camera, without a game.
 */
namespace Ramvolt.Playtest;

sealed class MapAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => MapPlans.All.Select(plan => Shot.Of($"{plan.Name}Whole", () => Whole(plan)));

    static Node Whole(MapPlan plan)
    {
        var eye = new Node().Turned(55, 0, 0).With(new Camera { Near = 30, Far = 500 });
        // Backs away along the view, so the turn must come first; a width of 20 gives 38 units.
        eye.At(plan.Size / 2 - eye.Forward * plan.Size.X * 1.9f);
        var templates = new Templates();
        MapPlans.Register(templates, new Templates());
        return new Node().Add(templates.Build(plan.Name)!, eye);
    }
}
