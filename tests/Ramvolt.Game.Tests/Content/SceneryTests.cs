/*
 * Stands the gunner near the four sides of each room of a map, with its rooms opened, and works
 * out which point on the ground each corner of a very wide window shows. A point outside the
 * bounds of the landscape mesh is noted, and the notes are reported together at the end, so one
 * run names all the bare spots.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;

namespace Ramvolt.Game.Tests;

public class SceneryTests
{
    /// <summary>A little wider than the widest desktop screens in common use, which are 21 by 9.</summary>
    const float WidestWindow = 2.4f;

    [Theory]
    [MemberData(nameof(EveryMap.Numbers), MemberType = typeof(EveryMap))]
    public void From_every_wall_of_every_room_the_widest_window_shows_ground_into_its_corners(int map)
    {
        using var game = GameDriver.Start(Saves.OnMap(map)).OpenRooms();
        game.Current.World.FitWindow(new Vector2(Canvas.Height * WidestWindow, Canvas.Height));
        var plan = MapPlans.All.Single(plan => plan.Number == map);
        var ground = MapManager.Instance.Node.Find("Landscape")!.Get<MeshView>()!.Mesh.Bounds;
        var window = Canvas.Window;
        Vector2[] corners = [window.Min, window.Max, new(window.Min.X, window.Max.Y), new(window.Max.X, window.Min.Y)];
        // One unit short of the wall: a room 20 wide gives 9.
        float reach = plan.RoomSize / 2f - 1;

        List<string> bare = [];
        foreach (var room in plan.Rooms)
        {
            foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                // Two seconds let the camera catch up before it is read.
                game.PutGunnerAt(room.Centre + side * reach).Run(2);
                var camera = Camera.Main!;
                foreach (var corner in corners)
                {
                    var ray = camera.CanvasToWorld(corner, depth: 1) - camera.Position;
                    // Follows the ray to height 0. From a camera 20 up, with a ray that falls 2,
                    // the point lies 10 rays away.
                    var seen = camera.Position - ray * camera.Position.Y / ray.Y;
                    if (seen.X < ground.Min.X || seen.X > ground.Max.X || seen.Z < ground.Min.Z || seen.Z > ground.Max.Z)
                        bare.Add($"room {room.Id}, gunner towards {side}: the corner {corner} sees {seen} off the ground");
                }
            }
        }
        Assert.True(bare.Count == 0, string.Join("\n", bare));
    }
}
