namespace Ramvolt.Game.Content;

/// <summary>The post at which a room is paid for.</summary>
static class UnlockTemplate
{
    const float BarWidth = 2.2f;

    public static Node Build(int roomIndex)
    {
        var price = new WorldText(size: 0.8f) { Shift = new Vector2(0.25f, 0) };
        var bar = new WorldSprite(BarWidth, 0.16f) { Color = Palette.Coin, Shift = new Vector2(0, -0.85f) };
        var sign = new Node("Price").At(0, 3.4f, 0)
            .With(Signs.Plate(BarWidth, 1.2f, Palette.Ink))
            .With(bar, new WorldSprite(1.2f, 1.2f, Pictures.Coin) { Shift = new Vector2(-BarWidth / 2, 0) }, price);

        // It starts above the knee: the rays by which the gunner finds his targets pass under it.
        var body = new BoxCollider(1.5f, 1.2f, 1.5f) { Center = Vector3.UnitY * 1.4f };
        return new Node($"Unlock{roomIndex + 1}").OnLayer(Layers.UnLockRoom)
            .With(body, new UnLockEnv { ID = roomIndex, CanVans = sign, Pro = bar, Num = price })
            .Add(sign, new MeshBuilder().Block(1.4f, 1.4f, 1.4f, Palette.Gold, 0.1f).On(0, 0, 0).ToNode("Padlock", castsShadow: true));
    }
}
