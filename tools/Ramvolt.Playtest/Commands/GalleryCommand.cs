/*
 * Stages the shots that match the filters, draws them off screen and saves them as PNG files named
 * after the shots. Run shares one Offscreen among them and hands them one by one to Take. Take
 * judges a shot by the exceptions logged while it is staged, drawn and torn down, and Run returns
 * 1 if a shot failed or none matched.
 */
using System.CommandLine;
using Ramvolt.Desktop;
using Ramvolt.Driver;

namespace Ramvolt.Playtest;

/// <summary>Photographs the shots of every <see cref="IAlbum"/> with the real renderer.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var filters = new Argument<string[]>("FILTER") { Description = "Only shots with one of these in their name or album's." };
        var height = new Option<int>("--height") { Description = "Of a picture, in pixels.", DefaultValueFactory = _ => 960 };
        var command = new Command("gallery", "Write a PNG of every panel, map and model.") { folder, filters, height };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(filters) ?? [], given.GetValue(height)));
        return command;
    }

    static int Run(DirectoryInfo folder, string[] filters, int height)
    {
        Shot[] shots = [.. Shot.Find(filters)];
        if (shots is [])
        {
            Console.Error.WriteLine($"No shot matches {string.Join(" or ", filters)}.");
            return 1;
        }
        folder.Create();
        using var screen = new Offscreen(height);
        screen.Renderer.Antialias = true;
        // Count visits the whole array, where Any would stop at the first failure and leave the
        // later shots untaken.
        return shots.Count(shot => !Take(shot, screen, Path.Combine(folder.FullName, $"{shot.Name}.png"))) > 0 ? 1 : 0;
    }

    /// <summary>A shot that fails is reported, and the rest are still taken.</summary>
    static bool Take(Shot shot, Offscreen screen, string path)
    {
        // A set, so an exception logged again with the same text, as in a frame loop, is printed
        // once.
        HashSet<string> faults = [];
        using (Log.Subscribe(Note))
        {
            try
            {
                // Disposed at the end of the try block, while Note is still subscribed, so
                // exceptions logged during teardown also fail the shot.
                using var stage = shot.Stage();
                var drawn = screen.Draw();
                screen.SavePng(path);
                Console.WriteLine($"{path} draw_calls={drawn.DrawCalls} triangles={drawn.Triangles}");
            }
            catch (Exception fault)
            {
                // Goes through the log so that thrown and logged exceptions are collected in one
                // place, by Note.
                Log.Exception(fault);
            }
        }
        foreach (string fault in faults)
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
        return faults.Count == 0;

        void Note(LogEntry entry)
        {
            // Entries may be logged from more than one thread, and HashSet does not allow
            // concurrent writes.
            lock (faults)
            {
                if (entry.Exception is { } fault)
                    faults.Add(fault.ToString());
            }
        }
    }
}
