/*
 * Walks a character of a given layer into one box per physics layer, under the game's own
 * collision matrix, and compares the layers that stopped it with the expected list.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Battle;

public sealed class LayersTests
{
    [Theory]
    [InlineData(Layers.Enemy, new[] { Layers.Player, Layers.Enemy, Layers.RayWall, Layers.Fence })]
    [InlineData(Layers.Player, new[] { Layers.Enemy, Layers.RayWall, Layers.Door, Layers.UnLockRoom })]
    [InlineData(Layers.Mercenary, new[] { Layers.RayWall, Layers.Door, Layers.UnLockRoom })]
    public void A_door_stops_the_gunner_and_the_mercenary_but_no_enemy(int walker, int[] stoppedBy)
    {
        using var world = new TestWorld();
        Physics.Matrix = Layers.Collisions();

        Assert.Equal(stoppedBy, Enumerable.Range(0, LayerMask.LayerCount).Where(layer =>
        {
            // Lanes lie 10 apart and the boxes are 4 wide, so no walker meets another layer's box.
            var character = Scene.Add(new Node().OnLayer(walker).At(10 * layer, 0, 0)).Attach(new Character(0.4f, 2));
            Scene.Add(new Node().OnLayer(layer).At(10 * layer, 1, 2).With(new BoxCollider(4, 2, 0.6f)));
            character.Move(4 * Vector3.UnitZ);
            // The box is centred on z = 2: a stopped walker ends short of it, a free one reaches
            // 4.
            return character.Position.Z < 2;
        }));
    }
}
