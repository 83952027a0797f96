using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The loot that enemies drop. The sizes allow for the scale at which each kind is dropped.</summary>
public static class PickupTemplates
{
    /// <summary>A coin comes to rest either flat or on its edge; this one leans, and shows both ways.</summary>
    static readonly Mesh LeaningCoin = new MeshBuilder()
        .Add(LootMeshes.Coin).PaintedByFace((_, normal) => MathF.Abs(normal.Z) < 0.5f ? Palette.Gold : null).Unlit()
        .Scaled(3.6f, 3.6f, 5).Turned(0, 90, 0).Turned(0, 0, 35);

    /// <summary>A gem is dropped rolled onto its side too, which stands this one up.</summary>
    static readonly Mesh SidewaysGem = new MeshBuilder().Add(LootMeshes.Gem).Scaled(1.9f).AlongX();

    /// <summary>Made as finely as the sack on a coin carrier's back, for it is dropped in battle only.</summary>
    static readonly Mesh SpiltSack = new MeshBuilder()
        .Add(Goblins.Sack[Detail.Crowd]).Scaled(1.1f).At(0, -0.1f, 0)
        .Add(LootMeshes.Coin).Scaled(0.55f).Turned(-35, 0, 0).At(0, 0.1f, 0.72f).Around(3);

    public static void Register(Templates objects)
    {
        objects.Register(Coin.Few, () => Coins(new LootView(LeaningCoin) { Lift = 0.45f }, shadow: 1.3f));
        objects.Register(Coin.Stack, () => Coins(new LootView(LootMeshes.CoinStack) { Glints = true }, shadow: 0.8f));
        objects.Register(Coin.Bag, () => Coins(new LootView(SpiltSack) { Glints = true }, shadow: 0.8f));
        objects.Register(nameof(Diamond), () =>
            Loot(new LootView(SidewaysGem) { Lift = 0.6f, Glints = true }, shadow: 0.8f, out var model)
                .OnLayer(Layers.Diamond).Tagged(Tags.Dio).With(new Diamond { Child = model }));
    }

    static Node Coins(LootView view, float shadow) =>
        Loot(view, shadow, out var model).OnLayer(Layers.Coin).Tagged(Tags.Coin).With(new Coin { Child = model });

    static Node Loot(LootView view, float shadow, out Node model) => new Node()
        .With(new SphereCollider(0.5f) { IsTrigger = true }, new BlobShadow(shadow))
        .Add(new Node("Model").With(view).As(out model));
}
