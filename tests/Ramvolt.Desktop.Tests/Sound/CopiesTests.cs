/*
 * Tests which voices Copies.Thin leaves heard in a list ordered oldest first. Thin, the helper
 * here, builds the voices, runs Copies.Thin on them and returns each one's IsHeard in the order
 * given.
 */
namespace Ramvolt.Desktop.Tests;

public sealed class CopiesTests
{
    static readonly AudioClip Coin = new("Coin", 0.25f, _ => { }), Shot = new("Shot", 0.2f, _ => { });

    [Fact]
    public void Copies_started_together_are_heard_once_and_other_sounds_are_not_touched()
    {
        // The coins at 0.1 and 0.09 count as started together, so one is heard; the coin at 0.05
        // is far enough behind to be heard too.
        var heard = Thin((Coin, 0.1f), (Coin, 0.1f), (Shot, 0.1f), (Coin, 0.09f), (Coin, 0.05f));

        Assert.Equal([true, false, true, false, true], heard);
    }

    [Fact]
    public void Of_many_copies_only_the_newest_few_are_heard()
    {
        // Of five coins the newest three, at 0.1, 0.05 and 0, stay heard; the shot does not use up
        // a place.
        var heard = Thin((Coin, 0.2f), (Coin, 0.15f), (Coin, 0.1f), (Shot, 0.1f), (Coin, 0.05f), (Coin, 0));

        Assert.Equal([false, false, true, true, true, true], heard);
    }

    /// <param name="voices">Oldest first.</param>
    static bool[] Thin(params (AudioClip Clip, float Position)[] voices)
    {
        List<Sounding> sounding = [.. voices.Select(voice => new Sounding { Clip = voice.Clip, Position = voice.Position })];
        Copies.Thin(sounding);
        return [.. sounding.Select(voice => voice.IsHeard)];
    }

    sealed class Sounding : ISounding
    {
        public AudioClip? Clip { get; init; }

        public float Position { get; init; }

        /// <summary>
        /// Starts true, so a false in the result was set by Copies.Thin.
        /// </summary>
        public bool IsHeard { get; set; } = true;
    }
}
