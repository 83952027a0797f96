/*
 * Tests the limits on what a save may hold, partly through a driven game and partly on a bare
 * PlayerData record. The driven tests tap a key and lose focus, which is a save point, then kill
 * and restart, so what they assert has come back from disk. The record tests ask Implausibility
 * directly: null accepts the record, and a refusal starts with the name of the field at fault.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Data;

/// <summary>What a save point writes, the next start loads: a count stops at its top, and a record that breaks the rules stays unwritten.</summary>
public class SaveRulesTests
{
    static PlayerData Player => DataMgr.playerData;

    [Theory]
    [InlineData(Key.Keypad1)]
    [InlineData(Key.Keypad3)]
    public void A_fortune_on_a_full_purse_stops_at_the_top_and_the_save_loads_again(Key key)
    {
        // Both counts start 500 below int.MaxValue, where an unchecked addition of 1000 would wrap
        // to a negative number.
        using var game = GameDriver.Start(level: 125, player => (player.CoinNum, player.DiomandNum) = (int.MaxValue - 500, int.MaxValue - 500));

        game.TapKey(key).LoseFocus().TapKey(key).LoseFocus().Kill().Restart().Run(1);

        Assert.Equal((125, int.MaxValue), (Player.Level, key == Key.Keypad1 ? Player.CoinNum : Player.DiomandNum));
        Assert.False(game.IsShown("SaveNoticeOk"));
    }

    [Fact]
    public void A_save_point_does_not_write_what_the_next_start_would_refuse_and_the_last_sound_save_stays()
    {
        using var game = GameDriver.Start(level: 40);
        game.TapKey(Key.Keypad1).LoseFocus();
        string save = Path.Combine(game.DataFolder, "PlayerData");
        // Taken after the tap's own save, so the comparison below shows a rewrite of any kind.
        byte[] sound = File.ReadAllBytes(save);

        Player.HangUpCoin = 2.9e25f;
        game.LoseFocus();

        Assert.Equal(sound, File.ReadAllBytes(save));
        Assert.True(game.Log.Mentions("HangUpCoin is"));
        // The 1000 coins of the tap come back, which shows that the refused save cost only what
        // came after the last sound one.
        game.Kill().Restart().Run(1);
        Assert.Equal((40, 1000), (Player.Level, Player.CoinNum));
        Assert.False(game.IsShown("SaveNoticeOk"));
    }

    public static TheoryData<string> Unreachable =>
        ["HangUpCoin", "HangUpGem", "Passlevel", "KillNum", "HangUpEndTime", "WeaponChestEndTime", "Name", "uid"];

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void A_record_holding_what_no_play_reaches_is_refused_by_name(string field)
    {
        var record = new PlayerData();
        // A fresh record must pass, or the refusal below might not come from the damage.
        Assert.Null(record.Implausibility());
        // The last arm serves uid, the one listed name without its own; a name added to
        // Unreachable needs an arm here, or uid is damaged in its place.
        Action damage = field switch
        {
            "HangUpCoin" => () => record.HangUpCoin = 2.9e25f,
            "HangUpGem" => () => record.HangUpGem = 1e12f,
            "Passlevel" => () => record.Passlevel = int.MaxValue,
            "KillNum" => () => record.KillNum = -1,
            "HangUpEndTime" => () => record.HangUpEndTime = long.MaxValue,
            "WeaponChestEndTime" => () => record.WeaponChestEndTime = -7,
            "Name" => () => record.Name = new string('x', 100_000),
            _ => () => record.uid = new string('x', 100_000),
        };
        damage();

        Assert.StartsWith(field, record.Implausibility());
    }

    [Fact]
    public void A_patrol_at_the_best_rate_left_out_for_twelve_hours_is_still_a_record_that_loads()
    {
        // Chosen by coin rate alone; the gems below use the same row.
        var best = PatrolConfig.list.Values.MaxBy(row => row.coin)!;
        var record = new PlayerData
        {
            HangUpCoin = 1000 + best.CoinsIn(hours: 12),
            HangUpGem = 10 + best.GemsIn(hours: 12),
            Passlevel = 1609,
            HangUpEndTime = DateTimeOffset.UtcNow.ToUnixTimeSeconds() + PatrolTimer.Seconds,
            Name = "A name as long as any that a player types",
        };

        Assert.Null(record.Implausibility());
    }
}
