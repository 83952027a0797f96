/*
 * Checks fences from the pool: damage, lifting by tap, return to stock, and the slot that opens
 * the fence panel. Setup registers a bare test fence as a pool template, so it must run before any
 * fence is loaded. Fences are placed relative to the spot where the gunner is born, and taps go
 * straight to the map's fence selection.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class FenceTests
{
    static readonly Vector2 OnTheMap = Vector2.Zero;

    static FenceSelection Fences => MapManager.Instance._map.Fences;

    static Vector3 Centre => GameManager.Instance.PlayerBornPos.Position;

    static GameDriver Start()
    {
        var game = GameDriver.Start(level: 1);
        // The box is two high and its centre is raised by one, so that it stands on the floor.
        ResourcesManager.Instance.EnvPool.Templates.Register("TestFence", () => new Node().OnLayer(Layers.Fence)
            .With(new BoxCollider(1, 2, 1) { Center = Vector3.UnitY }, new Fence()));
        return game;
    }

    static Fence PutFence(float x, float z) =>
        ResourcesManager.Instance.LoadObj("TestFence").At(Centre + new Vector3(x, 0, z)).Require<Fence>();

    [Fact]
    public void A_fence_goes_back_to_the_pool_at_its_second_point_of_damage()
    {
        using var game = Start();
        var fence = PutFence(3, 0);
        fence.Hit(1);
        Assert.True(fence.Node.IsActive);

        fence.Hit(1);
        // The extra hit lands on a fence that is already back in the pool and must not take its
        // points below 0.
        fence.Hit(1);
        Assert.Equal((0, false), (fence.CurHp, fence.Node.IsActive));
    }

    [Fact]
    public void A_tap_lifts_one_fence_at_a_time_and_a_tap_on_it_or_on_the_floor_puts_it_down()
    {
        using var game = Start();
        var (left, right, floor) = (PutFence(-3, 0), PutFence(3, 0), Centre + new Vector3(0, 0, -3));
        (Vector3 Tap, Fence? Lifted)[] taps =
            [(left.Position, left), (right.Position, right), (right.Position, null), (left.Position, left), (floor, null)];
        // The tap points were taken while the fences stood on the floor, so lifting one does not
        // move its point.
        foreach (var (tap, lifted) in taps)
        {
            // Only the tap on the floor returns true, even though it also puts a fence down.
            Assert.Equal(tap == floor, Fences.CheckPoint(tap, OnTheMap));
            game.Run(0.3f);
            // Throws if both fences are up, which is how the rule of one at a time is enforced;
            // null means that neither is.
            Assert.Equal(lifted, new[] { left, right }.SingleOrDefault(fence => fence.Position.Y > 0));
        }
    }

    [Fact]
    public void Only_a_selected_fence_is_taken_back_into_stock()
    {
        using var game = Start();
        var fence = PutFence(3, 0);
        // Nothing is selected yet, so this must do nothing. After the fence is taken back the
        // selection is empty again, so the third call must not add to the stock either.
        MapManager.Instance.RemoveFence();
        Fences.CheckPoint(fence.Position, OnTheMap);
        MapManager.Instance.RemoveFence();
        MapManager.Instance.RemoveFence();

        Assert.Equal((31, false), (DataMgr.playerData.FenceNum, fence.Node.IsActive));
    }

    [Fact]
    public void A_fence_slot_shows_its_panel_while_the_gunner_stands_in_it()
    {
        using var game = Start();
        var slot = Scene.Add(Signs.Spot("FenceSlot", Palette.Wood, out var mark).At(Centre + new Vector3(0, 0, -4)));
        slot.Attach(new FenceTri { id = 3, Sp = mark });

        game.PutGunnerAt(slot.Position);
        // The panel takes over the slot's id, 3, and the start button gives way while it is open.
        Assert.Equal((true, false, 3), (game.IsShown(nameof(UIFencePanel)), game.IsShown("Go"), UIFencePanel.Instance.id));
        game.PutGunnerAt(Centre);
        Assert.Equal((false, true), (game.IsShown(nameof(UIFencePanel)), game.IsShown("Go")));
    }
}
