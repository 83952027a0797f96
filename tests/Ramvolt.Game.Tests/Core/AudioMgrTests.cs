/*
 * Plays sounds through the static AudioMgr.Play and reads back what the manager's music source and
 * its six effect channels are doing. The clips are silent and matter by their name and length
 * alone, as time is advanced by hand. The manager is added to the scene and stepped before each
 * test, so that it has started.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Core;

public class AudioMgrTests : FreshRun
{
    const MusicAudio Coin = MusicAudio.获得金币, Click = MusicAudio.点击音效, Drone = MusicAudio.飞机声;

    /// <summary>
    /// The second coin row is there to lose: if its name turned up in a channel, the first row
    /// would not have been the one used.
    /// </summary>
    readonly AudioMgr audio = new()
    {
        audioClipList =
        [
            Row(MusicAudio.背景音乐, "home", 10, AudioType.背景音乐), Row(MusicAudio.boss音乐, "boss", 10, AudioType.背景音乐),
            Row(Coin, "coin", 1), Row(Coin, "ignored", 1), Row(Click, "click", 0.1f), Row(Drone, "drone", 120),
        ],
    };

    public AudioMgrTests()
    {
        Scene.Add(new Node("Audio").With(audio));
        Test.Step(2);
    }

    string Channels => string.Join(' ', audio.sourceList.Select(source => source.IsPlaying ? source.Clip?.Name : "-"));

    [Fact]
    public void Music_loops_from_the_start_runs_on_when_muted_and_restarts_when_asked_for_again()
    {
        AudioMgr.SetBGMMute(true);
        // A tune of 10 seconds is 2 seconds into its second round after 12, muted or not.
        Test.Run(12);
        Assert.Equal(("home", true), (audio.bgSource.Clip?.Name, audio.bgSource.Mute));
        Assert.Equal(2, audio.bgSource.PlaybackPosition, 0.05);
        Assert.DoesNotContain(audio.sourceList, source => source.Mute);

        Play(MusicAudio.背景音乐);
        Assert.Equal(0, audio.bgSource.PlaybackPosition);
        // The second sound has no row in the list, so the channels stay idle.
        Play(MusicAudio.boss音乐, MusicAudio.冰冻);
        Assert.Equal(("boss", "- - - - - -"), (audio.bgSource.Clip?.Name, Channels));
    }

    [Fact]
    public void A_burst_of_one_sound_in_a_frame_is_capped_unless_another_breaks_it()
    {
        Play(Coin, Coin, Coin, Coin, Coin);
        Assert.Equal("coin coin coin coin - -", Channels);

        // Two seconds outlast the coin's one, so the channels are free again.
        Test.Run(2);
        Play(Coin, Coin, Coin, Coin, Coin);
        Assert.Equal("coin coin coin - - -", Channels);

        // No frame has passed, yet the click in between lets one more coin through.
        Play(Click, Coin);
        Assert.Equal("coin coin coin click coin -", Channels);
    }

    [Fact]
    public void With_no_channel_free_the_sound_nearest_its_end_gives_way_but_never_a_very_long_one()
    {
        // The first six fill the channels, and the last drone takes the place of the click, which
        // has only 0.1 seconds to run.
        Play(Drone, Coin, Drone, Click, Drone, Coin, Drone);
        Assert.Equal("drone coin drone drone drone coin", Channels);

        // The drones replace the two coins. The click then finds nothing but drones of 120 seconds
        // and is dropped.
        Play(Drone, Drone, Click);
        Assert.Equal("drone drone drone drone drone drone", Channels);
    }

    static AudioClipData Row(MusicAudio id, string name, float seconds, AudioType type = AudioType.音效) =>
        new(id, new AudioClip(name, seconds, _ => { }), type);

    static void Play(params MusicAudio[] sounds) => Array.ForEach(sounds, AudioMgr.Play);
}
