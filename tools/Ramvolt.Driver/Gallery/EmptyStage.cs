/*
 * Runs a scene in a world of its own, with a temporary data folder and a fixed random seed, until
 * the wanted moment. The constructor does all the stepping, and the caller disposes the stage once
 * the picture is taken.
 */
using Ramvolt.Game;
using Ramvolt.Hosting;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>A world with one scene in it and none of the game running.</summary>
sealed class EmptyStage : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ramvolt-stage-");

    public EmptyStage(Func<Node> scene, float seconds = 0)
    {
        World = new World(new Host { DataFolder = folder.FullName, Random = new Random(1), Typeface = Typeface.Shared });
        try
        {
            RamvoltGame.ResetStatics(new GameSettings());
            Scene.Add(scene());
            var unseen = new DrawList();
            // Even 0 seconds gives one step; at 60 frames per second, half a second gives 31.
            for (int frame = 0; frame <= seconds * Time.FramesPerSecond; frame++)
            {
                World.Step();

                // Trails grow only over frames that are drawn.
                if (Camera.All is [var camera, ..])
                    unseen.Collect(Scene.Root, camera.View);
            }
        }
        catch
        {
            // The caller gets no object to dispose when a constructor throws.
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }
}
