/*
 * Proves through real files that a player's progress survives damage, tampering, failed writes,
 * key changes and restarts. Most tests follow one path: SaveCoins writes numbered saves, the test
 * harms the files on disk, Restart drops the statics and loads again, and the coin count shows
 * which save came back. Take then reads and closes the notice owed to the player, so a later Take
 * shows whether anything is still owed. The record, the settings and the data folder are static
 * state shared by these steps, so their order within a test matters.
 */
using System.Security.Cryptography;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Tests.Data;

public class SaveFileTests : FreshRun
{
    static string Main => DataPath.PlayerDataFilePath;

    static string Backup => Main + ".bak";

    /// <summary>
    /// The names are turned into bytes by the switch in the test that uses them. Its last arm
    /// catches whatever has no arm of its own, so a name added only here would silently be tested
    /// as "huge".
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "cut short", "cut at a block", "noise", "grown", "huge"];

    /// <summary>
    /// Files whose ".tmp" draft gets blocked by a folder. Blocking either one must leave the old
    /// save whole, because a save and its check are only of use together.
    /// </summary>
    public static TheoryData<string> Obstacles => ["PlayerData", "PlayerData.check"];

    /// <summary>Values that the game can never have written, each of which broke a start or a level.</summary>
    public static TheoryData<string> Impossible =>
    [
        "MaxHp", "UnlockHightestLevel", "Level", "CurHplevel", "CurWeaponId", "WeaponLv", "turret", "CoinNum", "rooms",
        "a gun missing", "skins out of order",
    ];

    static string Check => Main + ".check";

    [Fact]
    public void A_new_player_gets_a_migrated_record_and_nothing_is_written_before_the_first_save()
    {
        var record = Restart();

        Assert.Equal((4, 1L, 0), (record.dataVer, record.DATATEST, record.MapNowID));
        Assert.Equal((1, 0, 30, 1), (record.Level, record.CoinNum, record.DiomandNum, record.AdNum));
        Assert.Empty(Directory.GetFiles(Host.Current.DataFolder));

        // The first save has no earlier one to back up, so it fills both copies: 5 and 5, not 5
        // and nothing.
        SaveCoins(5);
        Assert.Equal((5, 5), (CoinsIn(Main), CoinsIn(Backup)));
    }

    [Theory]
    [InlineData(1, "", 0, 0)]
    [InlineData(2, "Ada", 0, 0)]
    [InlineData(3, "Ada", 7, 0)]
    [InlineData(4, "Ada", 7, 1)]
    public void An_older_record_loses_only_what_its_version_did_not_have(int version, string name, int map, int orders)
    {
        // The same full record is written under each version number, so the number alone decides
        // what the load keeps. Version 3 keeps "Ada" and map 7 but drops the one order, while
        // version 1 loses all three.
        DataMgr.playerData = new PlayerData { dataVer = version, Name = "Ada", MapNowID = 7, orders = [new()] };
        DataMgr.SavePlayerData();

        var record = Restart();

        Assert.Equal((4, name, map, orders), (record.dataVer, record.Name, record.MapNowID, record.orders.Count));
    }

    [Fact]
    public void The_file_is_AES_with_the_key_for_its_vector()
    {
        SaveCoins(5);
        // Decrypts with the platform's AES and not with the game's own reader, which would also
        // accept a changed format if writer and reader changed together. DecryptCbc expects PKCS7
        // padding unless told otherwise, so the padding is held fixed too.
        using var aes = Aes.Create();
        aes.Key = "wr)>@+~?!:#=}{58"u8.ToArray();

        Assert.Equal(RecordSerializer.Serialize(DataMgr.playerData), aes.DecryptCbc(File.ReadAllBytes(Main), aes.Key));
    }

    [Fact]
    public void The_backup_is_one_save_point_behind_and_starts_each_run_as_the_save()
    {
        SaveCoins(1);
        SaveCoins(2);
        SaveCoins(3);
        // Each save moves the previous one to the backup, so after 1, 2, 3 the pair is 3 and 2.
        Assert.Equal((3, 2), (CoinsIn(Main), CoinsIn(Backup)));

        // The load itself brings the backup up to the save, from 2 to 3, before anything is saved
        // in the new run. This is ordinary upkeep, so no notice is owed.
        Restart();
        Assert.Equal(3, CoinsIn(Backup));
        Assert.False(Take(out _));
    }

    [Fact]
    public void A_save_changed_since_the_game_wrote_it_is_kept_aside_and_its_backup_loads()
    {
        SaveCoins(1);
        SaveCoins(2);
        // Starts from the genuine record, with 2 coins, so that the coin count is the only
        // difference. Forge rewrites the main file alone and leaves the check describing the bytes
        // that the game wrote.
        var changed = DataMgr.LoadDataByBF<PlayerData>(Main)!;
        changed.CoinNum = 999_999;
        Forge(changed);

        Assert.Equal(1, Restart().CoinNum);
        // The load must not refresh the backup from the rejected save, or the last good copy would
        // be lost.
        Assert.Equal(1, CoinsIn(Backup));
        Assert.Equal(999_999, CoinsIn(Main + ".unreadable"));
        Assert.True(Take(out var told));
        Assert.Equal(SaveTroubleKind.Recovered, told!.Kind);
        Assert.Equal(["PlayerData.unreadable"], told.Kept);
        Assert.Equal(Host.Current.DataFolder, told.Folder);
    }

    /// <summary>A save edited to a purse that play can reach, beside one damage to the proof that was kept of it.</summary>
    [Theory]
    [InlineData("the check deleted")]
    [InlineData("its second copy deleted")]
    [InlineData("a byte of the check changed")]
    [InlineData("the seal of the check changed")]
    public void No_single_damage_to_the_check_lets_an_edited_save_in(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        var edited = DataMgr.LoadDataByBF<PlayerData>(Main)!;
        // Still fits an int, whose largest value is 2,147,483,647, and is not negative. The
        // rejection therefore has to come from the check and not from a rule about values.
        edited.CoinNum = 2_000_000_000;
        Forge(edited);
        // Read before the switch, since one of its cases deletes this file.
        byte[] check = File.ReadAllBytes(Check);
        switch (damage)
        {
            case "the check deleted":
                File.Delete(Check);
                break;
            case "its second copy deleted":
                File.Delete(Check + ".bak");
                break;
            default:
                // Counts from the end for the seal, the third byte from last, and from the start
                // otherwise. XOR with 1 turns one bit over, so the byte is sure to differ. The
                // second copy of the check stays untouched, which leaves one sound proof against
                // the edited save.
                check[damage.Contains("seal") ? ^3 : 7] ^= 0x01;
                File.WriteAllBytes(Check, check);
                break;
        }

        Assert.Equal(1, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal((SaveTroubleKind.Recovered, "PlayerData.unreadable"), (told!.Kind, told.Kept.Single()));
    }

    [Fact]
    public void A_damaged_check_condemns_no_sound_copy_of_a_save_whose_check_had_no_second_copy()
    {
        SaveCoins(1);
        SaveCoins(2);
        // With the second copy gone, the change below leaves no sound check at all. A broken check
        // is no evidence against a save, so the load must return 2, set nothing aside and owe no
        // notice.
        File.Delete(Check + ".bak");
        byte[] check = File.ReadAllBytes(Check);
        check[3] ^= 0x01;
        File.WriteAllBytes(Check, check);

        Assert.Equal(2, Restart().CoinNum);
        Assert.False(Take(out _));
        Assert.False(File.Exists(Main + ".unreadable") || File.Exists(Backup + ".unreadable"));
    }

    [Theory]
    [InlineData(false, "PlayerData")]
    [InlineData(true, "PlayerData.bak")]
    public void Copies_put_back_from_elsewhere_beside_a_newer_check_load_and_the_player_is_told_which(
        bool isMainDamaged, string loaded)
    {
        SaveCoins(1);
        SaveCoins(2);
        // Holds 2 and 1. The three saves that follow leave 5 and 4 on disk, so neither old copy is
        // what the game wrote last.
        byte[][] older = [File.ReadAllBytes(Main), File.ReadAllBytes(Backup)];
        SaveCoins(3);
        SaveCoins(4);
        SaveCoins(5);
        // Three bytes are less than one AES block and cannot decrypt, which forces the load on to
        // the backup with 1 coin. Otherwise the old main copy, with 2, is taken first.
        File.WriteAllBytes(Main, isMainDamaged ? [1, 2, 3] : older[0]);
        File.WriteAllBytes(Backup, older[1]);

        Assert.Equal(isMainDamaged ? 1 : 2, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal((SaveTroubleKind.Older, loaded), (told!.Kind, told.Loaded));
        Assert.Equal(isMainDamaged ? ["PlayerData.unreadable"] : [], told.Kept);
        // A new save brings the check and the copies back into step, so the next start has nothing
        // more to tell.
        SaveCoins(6);
        Assert.Equal(6, Restart().CoinNum);
        Assert.False(Take(out _));
    }

    /// <summary>Each start that ends before the player closed the notice, at any moment, owes it again.</summary>
    [Fact]
    public void A_notice_is_owed_across_restarts_until_the_player_has_closed_it()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(Main, [1, 2, 3]);
        File.WriteAllBytes(Backup, [4, 5, 6]);

        for (int start = 0; start < 3; start++)
        {
            // From the second round on, the save on disk is sound again, because the round before
            // saved it. The notice must therefore come from something remembered across starts,
            // not from the state of the files.
            Restart();
            SaveCoins(0);
            // Calls TryTake directly and not Take, because Take would also close the notice. The
            // second call below shows that a notice is handed out once per start even while it is
            // still owed.
            Assert.True(SaveTroubles.TryTake(out var owed));
            Assert.Equal(SaveTroubleKind.StartedAfresh, owed!.Kind);
            Assert.Equal(["PlayerData.unreadable", "PlayerData.bak.unreadable"], owed.Kept);
            Assert.False(SaveTroubles.TryTake(out _));
        }

        Restart();
        Assert.True(Take(out _));
        Restart();
        Assert.False(Take(out _));
    }

    [Fact]
    public void A_restored_save_is_told_after_a_restart_though_its_save_is_whole_again()
    {
        SaveCoins(1);
        SaveCoins(2);
        // The main copy is missing, not damaged, so there is nothing to set aside and the notice
        // later lists no kept file.
        File.Delete(Main);

        Assert.Equal(1, Restart().CoinNum);
        // Makes the main copy whole before the notice has been shown, so the next start can learn
        // of the recovery only from what was remembered.
        SaveCoins(1);

        Restart();
        Assert.True(Take(out var told));
        Assert.Equal((SaveTroubleKind.Recovered, 0), (told!.Kind, told.Kept.Count));
    }

    [Fact]
    public void Kept_copies_that_no_notice_has_named_are_named_at_the_next_start()
    {
        SaveCoins(1);
        File.WriteAllBytes(Main + ".unreadable", [1, 2, 3]);
        File.WriteAllBytes(Backup + ".unreadable3", [4, 5, 6]);

        Assert.Equal(1, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal(SaveTroubleKind.Kept, told!.Kind);
        // The names come in sorted order, "PlayerData.bak" before "PlayerData.u", although the
        // files were written the other way round.
        Assert.Equal(["PlayerData.bak.unreadable3", "PlayerData.unreadable"], told.Kept);

        File.WriteAllBytes(Main + ".unreadable2", [7]);
        Restart();
        Assert.True(Take(out var later));
        // Only the new file is named, because the notice that listed the first two has been
        // closed.
        Assert.Equal(["PlayerData.unreadable2"], later!.Kept);
        Restart();
        Assert.False(Take(out _));
    }

    [Theory]
    [MemberData(nameof(Impossible))]
    public void A_save_from_before_its_check_loads_only_with_values_that_the_game_could_have_written(string value)
    {
        SaveCoins(1);
        SaveCoins(2);
        // Both copies of the check go, so only the values in the record are left to condemn it.
        File.Delete(Check);
        File.Delete(Check + ".bak");
        var impossible = DataMgr.LoadDataByBF<PlayerData>(Main)!;
        // The last arm serves "rooms" and also catches a name that has no arm, so a new entry in
        // Impossible needs its own arm here to be tested.
        Action<PlayerData> damage = value switch
        {
            "MaxHp" => record => record.MaxHp = 78_777_863,
            "UnlockHightestLevel" => record => record.UnlockHightestLevel = 1.86e104,
            "Level" => record => record.Level = int.MaxValue,
            "CurHplevel" => record => record.CurHplevel = 7,
            "CurWeaponId" => record => record.CurWeaponId = 42,
            "WeaponLv" => record => Armed(record).WeaponInfos[0].WeaponLv = 1_000_000,
            "turret" => record => Armed(record).GuardBatteryInfos[^1].id = 9,
            "a gun missing" => record => Armed(record).WeaponInfos.RemoveAt(2),
            "skins out of order" => record =>
            {
                // Fills playerInfos first, so that there are two entries to swap.
                StartingKit.GrantSkins(record);
                (record.playerInfos[0], record.playerInfos[1]) = (record.playerInfos[1], record.playerInfos[0]);
            }
            ,
            "CoinNum" => record => record.CoinNum = -5,
            _ => record => record.RoomState = [.. new bool[100_000]],
        };
        damage(impossible);
        Forge(impossible);

        Assert.Equal(1, Restart().CoinNum);
        Assert.True(File.Exists(Main + ".unreadable"));
    }

    /// <summary>
    /// Grants the arms first, because the damages index into WeaponInfos and GuardBatteryInfos. It
    /// changes and returns the same record, so the damage lands in the one that is then forged.
    /// </summary>
    static PlayerData Armed(PlayerData record)
    {
        StartingKit.GrantArms(record);
        return record;
    }

    [Fact]
    public void A_save_from_before_its_check_loads_and_gets_one_at_the_next_save()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Check);
        File.Delete(Check + ".bak");

        Assert.Equal(2, Restart().CoinNum);
        SaveCoins(3);
        // Puts the save with 3 coins in both places, so the fallback from the forged 4 gives 3.
        // Without a check written by the last save, only the values would stand against the forged
        // record.
        File.WriteAllBytes(Backup, File.ReadAllBytes(Main));
        Forge(new PlayerData { CoinNum = 4 });

        Assert.Equal(3, Restart().CoinNum);
    }

    [Fact]
    public void When_neither_copy_loads_the_player_starts_afresh_and_both_are_kept()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(Main, [1, 2, 3]);
        File.WriteAllBytes(Backup, [4, 5, 6]);

        Assert.Equal(0, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal(SaveTroubleKind.StartedAfresh, told!.Kind);
        Assert.Equal(["PlayerData.unreadable", "PlayerData.bak.unreadable"], told.Kept);

        SaveCoins(3);
        Assert.Equal(3, Restart().CoinNum);
        // The kept copies hold their exact bytes even after a new save and another start, so they
        // could still be rescued.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Main + ".unreadable"));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(Backup + ".unreadable"));
    }

    /// <summary>The save loads, so nothing else would tell the player of the backup set aside beside it.</summary>
    [Fact]
    public void A_backup_set_aside_beside_a_sound_save_is_named_at_that_start()
    {
        SaveCoins(1);
        SaveCoins(2);
        // Only the backup is spoiled. The main copy loads as usual, so the notice is of kind Kept
        // and not Recovered.
        File.WriteAllBytes(Backup, [4, 5, 6]);

        Assert.Equal(2, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal((SaveTroubleKind.Kept, "PlayerData.bak.unreadable"), (told!.Kind, told.Kept.Single()));
        Restart();
        Assert.False(Take(out _));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_falls_back_to_the_backup_and_is_kept(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        byte[] good = File.ReadAllBytes(Main);
        // The sizes matter. Losing 5 bytes breaks the 16-byte block length, while losing 16 keeps
        // it valid, so the loss must be found another way. SHA-512 gives 64 bytes, four whole
        // blocks, and the same noise for the same save. The last arm is one block over the largest
        // record allowed.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut short" => good[..^5],
            "cut at a block" => good[..^16],
            "noise" => SHA512.HashData(good),
            "grown" => [.. good, .. good],
            _ => new byte[RecordSerializer.MaxBytes + 16],
        };
        File.WriteAllBytes(Main, damaged);

        Assert.Equal(1, Restart().CoinNum);
        Assert.Single(Errors);

        SaveCoins(3);
        // The backup still holds 1, the save that was loaded, so the damaged file was never moved
        // over it.
        Assert.Equal((3, 1), (CoinsIn(Main), CoinsIn(Backup)));
        Assert.Equal(damaged, File.ReadAllBytes(Main + ".unreadable"));
    }

    [Fact]
    public void A_key_changed_and_changed_back_loses_nothing_that_was_saved_under_it()
    {
        SaveCoins(1);
        SaveCoins(2);

        var other = new GameSettings { SaveKey = "0123456789abcdef" };
        // Under the other key neither copy can be read, so both are set aside as ".unreadable" and
        // the game starts afresh.
        Assert.Equal(0, Restart(other).CoinNum);
        SaveCoins(3);
        Assert.Equal(3, Restart(other).CoinNum);

        // Back under the first key, the two files holding 3 coins are the unreadable ones and
        // become ".unreadable2". The kept main copy with 2 coins returns to its place, which is
        // why "PlayerData.unreadable" is missing from the list below.
        Assert.Equal(2, Restart().CoinNum);
        Assert.True(Take(out var told));
        Assert.Equal(SaveTroubleKind.Returned, told!.Kind);
        // What the fresh start under the other key owed, and the player never closed, no longer holds.
        Assert.Equal(["PlayerData.unreadable2", "PlayerData.bak.unreadable2", "PlayerData.bak.unreadable"], told.Kept);
        Assert.False(Take(out _));
        SaveCoins(4);
        Assert.Equal(4, Restart().CoinNum);

        // The same exchange works again in both directions: 3 belongs to the other key and 4 to
        // the first, and each comes back with its own.
        Assert.Equal(3, Restart(other).CoinNum);
        Assert.Equal(4, Restart().CoinNum);
    }

    [Fact]
    public void A_save_before_the_load_does_not_wipe_the_player()
    {
        SaveCoins(1);
        // Resets without loading, which Restart would also do, to stand at the moment when the
        // player's record has not been read yet.
        RamvoltGame.ResetStatics(new GameSettings());

        DataMgr.SavePlayerData();

        Assert.Equal(1, Restart().CoinNum);
    }

    /// <summary>A close before the load, once the key is back, finds no copy in place but one kept aside.</summary>
    [Fact]
    public void A_save_before_the_load_does_not_bury_a_kept_copy_that_would_be_put_back()
    {
        SaveCoins(1);
        SaveCoins(2);
        // Sets both copies aside, so the save below finds the places empty. If it wrote a blank
        // record there, the next load would find that one in place and the kept save with 2 coins
        // would not return.
        Assert.Equal(0, Restart(new GameSettings { SaveKey = "0123456789abcdef" }).CoinNum);
        RamvoltGame.ResetStatics(new GameSettings());

        DataMgr.SavePlayerData();

        Assert.Equal(2, Restart().CoinNum);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_save_that_cannot_be_written_leaves_the_old_one_and_is_told_once(string file)
    {
        SaveCoins(1);
        SaveCoins(2);
        string draft = InDataFolder(file + ".tmp");
        // A folder at the draft's path makes the opening of that file fail, which .NET reports as
        // denied access. This gives a failed write without touching the old save.
        Directory.CreateDirectory(draft);

        SaveCoins(3);
        // A second failure of the same kind must not add a second notice, as the two calls to Take
        // below show.
        SaveCoins(4);

        Assert.True(Take(out var told));
        Assert.Equal(SaveTroubleKind.NotWritten, told!.Kind);
        Assert.Equal("the game is not allowed to write there", told.Cause);
        Assert.False(Take(out _));
        Assert.Equal(2, Restart().CoinNum);

        Directory.Delete(draft);
        SaveCoins(5);
        Assert.False(Take(out _));
        Assert.Equal(5, Restart().CoinNum);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    public void A_power_cut_during_a_save_leaves_the_old_one(double written)
    {
        SaveCoins(1);
        byte[] draft = File.ReadAllBytes(Main);
        SaveCoins(2);
        // The draft is empty, half written or complete. It carries the older count, 1, so even a
        // complete draft would be noticed if the load ever preferred it to the save with 2.
        File.WriteAllBytes(Main + ".tmp", draft[..(int)(draft.Length * written)]);

        Assert.Equal(2, Restart().CoinNum);
        SaveCoins(3);
        Assert.Equal(3, Restart().CoinNum);
    }

    /// <summary>
    /// A stop at each write of the first save of a fresh game, while the check of the saves that could not be read is
    /// still on disk: a file that the game has written is never judged damaged, and what the stop cut short is all that
    /// is lost.
    /// </summary>
    [Theory]
    [InlineData("PlayerData.check.tmp", 0)]
    [InlineData("PlayerData.bak.tmp", 3)]
    [InlineData("PlayerData.tmp", 3)]
    public void A_stop_in_the_first_save_of_a_fresh_game_condemns_nothing_that_it_wrote(string stoppedAt, int coins)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(Main, [1, 2, 3]);
        File.WriteAllBytes(Backup, [4, 5, 6]);
        Restart();
        Assert.True(Take(out _));
        // Taken after the fresh start has set the two spoiled copies aside, so any further name at
        // the end would be a file of the new game wrongly condemned.
        string[] setAside = SetAside();

        // The folder makes this one write fail, which plays the part of a stop there. With the
        // check's draft blocked, nothing of the new save lands. With the main draft blocked, the 3
        // coins come back from the backup.
        Directory.CreateDirectory(InDataFolder(stoppedAt));
        SaveCoins(3);
        Directory.Delete(InDataFolder(stoppedAt));
        // Clears the notices about the failed write, so that the last Take sees only what the
        // restart has to tell.
        while (Take(out _))
        {
        }

        Assert.Equal(coins, Restart().CoinNum);
        Assert.Equal(setAside, SetAside());
        if (Take(out var told))
            Assert.Equal((SaveTroubleKind.Recovered, 0), (told!.Kind, told.Kept.Count));
    }

    [Fact]
    public void A_save_replaced_by_a_folder_is_told_as_missing_and_then_as_unwritable_until_it_is_gone()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Main);
        // A folder is not a file to File.Exists or to a read, so the load treats the save as
        // missing and keeps nothing aside.
        Directory.CreateDirectory(Main);

        Assert.Equal(1, Restart().CoinNum);
        Assert.True(Take(out var missing));
        Assert.Equal((SaveTroubleKind.Recovered, 0), (missing!.Kind, missing.Kept.Count));

        SaveCoins(3);
        Assert.True(Take(out var unwritable));
        Assert.Equal((SaveTroubleKind.NotWritten, "a folder named PlayerData stands in its place"),
            (unwritable!.Kind, unwritable.Cause));

        // The failed save must also clear away its own drafts.
        Assert.Empty(Directory.GetFiles(Host.Current.DataFolder, "*.tmp"));

        Directory.Delete(Main);
        SaveCoins(4);
        Assert.Equal(4, Restart().CoinNum);
        Assert.False(Take(out _));
    }

    [Theory]
    [InlineData("PlayerData.check")]
    [InlineData("PlayerData.check.bak")]
    public void A_folder_in_the_place_of_a_check_is_named_as_what_stops_the_save(string file)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(InDataFolder(file));
        Directory.CreateDirectory(InDataFolder(file));

        // The other copy of the check is still in place, so the save loads. The folder matters
        // only when the next save has to write there.
        Assert.Equal(2, Restart().CoinNum);
        SaveCoins(3);
        Assert.True(Take(out var told));
        Assert.Equal((SaveTroubleKind.NotWritten, $"a folder named {file} stands in its place"), (told!.Kind, told.Cause));
        Assert.Empty(Directory.GetFiles(Host.Current.DataFolder, "*.tmp"));

        Directory.Delete(InDataFolder(file));
        SaveCoins(4);
        Assert.Equal(4, Restart().CoinNum);
        Assert.False(Take(out _));
    }

    [Fact]
    public void A_failed_save_is_tried_again_without_the_ad_cache()
    {
        Directory.CreateDirectory(InDataFolder("adc3/videos"));
        var obstacle = Directory.CreateDirectory(Main + ".tmp");
        // The first attempt fails on the folder and is logged. The handler then removes the
        // folder, so the second attempt can succeed within the same call to SaveCoins.
        using var clearing = Log.Subscribe(entry => obstacle.Delete());

        SaveCoins(1);

        Assert.False(Directory.Exists(InDataFolder("adc3")));
        Assert.Equal(1, CoinsIn(Main));
    }

    [Fact]
    public void A_backup_that_cannot_be_put_in_place_stops_neither_saving_nor_loading()
    {
        Directory.CreateDirectory(Backup);

        SaveCoins(1);

        Assert.NotEmpty(Errors);
        Assert.Equal(1, Restart().CoinNum);
    }

    [Fact]
    public void A_game_master_writes_nothing()
    {
        SaveCoins(1);
        SaveCoins(2);
        GMEntry.isGMMode = true;

        // Loads directly and not through Restart, which would reset the statics after the mode was
        // set. An ordinary load would raise the backup from 1 to 2, so the pair 2 and 1 below
        // shows that neither the load nor the save wrote.
        DataMgr.LoadPlayerData();
        SaveCoins(3);

        Assert.Equal((2, 1), (CoinsIn(Main), CoinsIn(Backup)));
    }

    [Theory]
    [InlineData(5, 5, 6, 5)]
    [InlineData(5, 6, 6, 4)]
    // Past the count of levels no pass is recorded, but the marker still moves on, as the level does: each replay of the
    // main set's last row pays out once.
    [InlineData(1610, 1610, 1611, 4)]
    public void Only_winning_the_highest_level_unlocks_the_next(int won, int unlocked, int unlockedAfter, int passedAfter)
    {
        // Level is already one past the level won. PassHighestLevel starts at 4, so a 4 at the end
        // means that no pass was recorded: winning 5 with 6 already unlocked changes nothing,
        // while winning 5 at 5 gives 6 and 5.
        DataMgr.playerData = new PlayerData { Level = won + 1, UnlockHightestLevel = unlocked, PassHighestLevel = 4 };
        StartingKit.GrantArms(DataMgr.playerData);
        DataMgr.SavePlayerData();

        // No save follows here, so the values that the restart reads are on disk only if LevelPass
        // writes them itself.
        DataMgr.LevelPass(new LevelWon(won));

        var record = Restart();
        Assert.Equal((unlockedAfter, passedAfter), (record.UnlockHightestLevel, record.PassHighestLevel));
    }

    /// <summary>
    /// Acts as closing and starting the game: the reset comes first, so the record returned comes
    /// from the load and not from memory. Files stay as they are. Without settings the default key
    /// applies, so tests of another key must pass it at each start.
    /// </summary>
    static PlayerData Restart(GameSettings? settings = null)
    {
        RamvoltGame.ResetStatics(settings ?? new GameSettings());
        DataMgr.LoadPlayerData();
        return DataMgr.playerData;
    }

    /// <summary>
    /// Changes the current record and saves it whole, so the coin count serves as a label for which
    /// save a file holds.
    /// </summary>
    static void SaveCoins(int coins)
    {
        DataMgr.playerData.CoinNum = coins;
        DataMgr.SavePlayerData();
    }

    /// <summary>Writes a well-formed save that the game did not write.</summary>
    static void Forge(PlayerData record) =>
        VelmoraFW.Tool.SerializeObjectToFile(Main, record, new GameSettings().SaveKey);

    /// <summary>
    /// Sorted because GetFiles promises no order, and the lists from before and after are compared
    /// item by item.
    /// </summary>
    static string[] SetAside() => [.. Directory.GetFiles(Host.Current.DataFolder, "*.unreadable*").Order()];

    /// <summary>The next notice, closed by the player as soon as it shows.</summary>
    static bool Take(out SaveTrouble? told)
    {
        if (!SaveTroubles.TryTake(out told) || told is null)
            return false;
        // Closing is what ends the debt; a notice that was only taken comes back at the next
        // start.
        SaveTroubles.Closed(told);
        return true;
    }

    /// <summary>
    /// A file that gives no record yields null, so a comparison with a count fails as an ordinary
    /// assertion and does not throw.
    /// </summary>
    static int? CoinsIn(string path) => DataMgr.LoadDataByBF<PlayerData>(path)?.CoinNum;
}
