namespace Ramvolt.Game.Content;

// PENDING(flow): this file goes when all five maps and the HUD are there. Each stand-in yields to the real one by itself.
static class StandIns
{
    public static Node Build(Templates objects)
    {
        foreach (int map in Enumerable.Range(0, 5).Where(map => !objects.Names.Contains($"Map{map}")))
            objects.Register($"Map{map}", BareMap);
        var node = new Node(nameof(StandIns));
        return World.Current.Templates.Names.Contains(ResourcesManager.PanelFolder + nameof(UIHomePanel))
            ? node
            : node.With(Activator.CreateInstance<UIHomePanel>());
    }

    static Node BareMap() => new Node()
        .Add(new Node().At(new Vector3(20, 0, 20)).As(out var centre), new Node().Scaled(4).As(out var ground))
        .With(new Map
        {
            RoomList = [centre.Attach(new Room { id = 1, RoomCenentPoint = centre, DoorList = [] })],
            NeedToClose = [[]],
            asTransform = ground,
        });
}
