/*
 * Checks the gunner's camera in a running game: its steady follow, its tilt after a hit and the
 * fly-by that shows a station. Each test starts its own game through the driver, then reads the
 * shared camera and gunner instances between steps.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class PlayerCameraTests
{
    static PlayerController Gunner => PlayerController.Instance;

    static PlayerCamera Camera => PlayerCamera.Instance;

    [Fact]
    public void It_follows_a_running_gunner_by_the_same_distance_in_every_frame()
    {
        using var game = GameDriver.Start(level: 3);
        game.HoldStick(1, 0).Step(6);

        for (int frame = 0; frame < 18; frame++)
        {
            float before = Camera.Position.X;
            game.Step();
            // The expected step is 1.4 * 7 = 9.8 units a second times one frame, so a single
            // uneven frame fails.
            Assert.Equal(1.4f * 7 * Time.FrameDelta, Camera.Position.X - before, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_hit_tilts_it_for_five_frames_and_a_little_shake_does_not_cut_that_short()
    {
        using var game = GameDriver.Start(level: 3);

        Gunner.BeHit();
        Camera.LittleShake();
        game.Step(5);
        // The little shake came after the hit, yet the hit's tilt of 0.5 must still stand here.
        Assert.Equal(Camera.angle.X - 0.5f, Camera.Node.Euler.X, tolerance: 0.02f);

        game.Step(5);
        Assert.False(Camera.isShakeCamera);
        Assert.Equal(Camera.angle.X, Camera.Node.Euler.X, tolerance: 0.06f);
    }

    [Fact]
    public void A_fly_by_stops_the_gunner_shows_the_station_and_hands_back_the_stick()
    {
        using var game = GameDriver.Start(level: 2);
        game.HoldStick(-1, 0).Run(0.1f);
        var stood = Gunner.Position;

        Camera.MotoNext();
        game.Run(1.5f);
        var station = MapManager.Instance._map.Guides!.Guide1.Position;
        Assert.InRange(Engine.Camera.Main!.WorldToCanvas(station).Length(), 0, 20);
        Assert.Equal(stood, Gunner.Position);

        game.Run(1.2f);
        Assert.True(DataMgr.RoomUnlock);
        // The stick has been held left since before the fly-by, so the gunner must walk on without
        // new input.
        Assert.True(Gunner.Position.X < stood.X);
    }
}
