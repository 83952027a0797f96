using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;
using Xunit.Abstractions;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Tests.Data;

/// <summary>
/// Every single-byte change of a real save, made by the real game for a player far into it, through the real load: none
/// loads as a changed save, none costs more memory than a sound load, and what the player had is there after each.
/// </summary>
public class SaveDamageTests(ITestOutputHelper output)
{
    /// <summary>A changed byte and a changed bit, which in the check's digits often makes another digit.</summary>
    static readonly byte[] Flips = [0xFF, 0x01];

    /// <summary>A fallback reads both copies; anything beyond that is not a load.</summary>
    const int AllocationFactor = 2;

    [Fact]
    public void No_single_byte_change_of_a_real_save_loads_and_the_last_good_save_survives_each()
    {
        var real = RealSave.Make();
        using var world = new QuietWorld();
        string main = DataPath.PlayerDataFilePath, backup = main + ".bak", check = main + ".check";
        long normal = AllocatedByLoad(real, () => { });
        int changes = 0;
        long most = 0;

        foreach (var (file, bytes) in new[] { (main, real.Main), (backup, real.Backup), (check, real.Check) })
        {
            for (int at = 0; at < bytes.Length; at++)
            {
                foreach (byte flip in file == backup ? Flips[..1] : Flips)
                {
                    long allocated = AllocatedByLoad(real, () =>
                    {
                        byte[] changed = [.. bytes];
                        changed[at] ^= flip;
                        File.WriteAllBytes(file, changed);
                    });
                    var loaded = DataMgr.playerData;
                    string where = $"{Path.GetFileName(file)} byte {at} ^ {flip:X2}";
                    Assert.True(real.IsOneOfItsCopies(loaded), $"{where} loaded as a changed save");
                    Assert.Equal(real.Progress, RealSave.ProgressOf(loaded));
                    if (file == main)
                        Assert.Equal(real.Backup, File.ReadAllBytes(backup));
                    Assert.True(allocated <= AllocationFactor * normal, $"{where} took {allocated} bytes");
                    most = Math.Max(most, allocated);
                    changes++;
                }
            }
        }
        output.WriteLine($"changes={changes} save={real.Main.Length} bytes, load={normal} bytes, most={most} bytes");
    }

    [Fact]
    public void No_single_byte_change_of_the_check_costs_the_save_when_it_and_its_backup_are_alike()
    {
        var made = RealSave.Make();
        using var world = new QuietWorld();
        var real = made.SavedAgainAsItIs();
        Assert.Equal(real.Main, real.Backup);
        string check = DataPath.PlayerDataFilePath + ".check";

        for (int at = 0; at < real.Check.Length; at++)
        {
            foreach (byte flip in Flips)
            {
                AllocatedByLoad(real, () =>
                {
                    byte[] changed = [.. real.Check];
                    changed[at] ^= flip;
                    File.WriteAllBytes(check, changed);
                });
                Assert.True(real.IsOneOfItsCopies(DataMgr.playerData), $"check byte {at} ^ {flip:X2} lost the save");
            }
        }
    }

    [Fact]
    public void A_save_from_before_its_check_loads_no_changed_value_that_the_tables_forbid()
    {
        var real = RealSave.Make();
        using var world = new QuietWorld();
        string main = DataPath.PlayerDataFilePath;
        long normal = AllocatedByLoad(real, () => File.Delete(main + ".check"));
        int changes = 0, changedLoads = 0;

        for (int at = 0; at < real.Main.Length; at++)
        {
            foreach (byte flip in Flips)
            {
                long allocated = AllocatedByLoad(real, () =>
                {
                    File.Delete(main + ".check");
                    byte[] changed = [.. real.Main];
                    changed[at] ^= flip;
                    File.WriteAllBytes(main, changed);
                });
                Assert.Null(DataMgr.playerData.Implausibility());
                Assert.True(allocated <= AllocationFactor * normal, $"byte {at} ^ {flip:X2} took {allocated} bytes");
                changedLoads += real.IsOneOfItsCopies(DataMgr.playerData) ? 0 : 1;
                changes++;
            }
        }
        // Without a check, a change to values that the game could have written cannot be told; this counts them.
        output.WriteLine($"changes={changes} loaded with plausible changed values={changedLoads} load={normal}");
    }

    /// <summary>A world on a scratch folder with no one listening to the log, whose growing record would be counted.</summary>
    sealed class QuietWorld : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ramvolt-test-");
        readonly World world;

        public QuietWorld() => world = new World(new Host { DataFolder = folder.FullName, Random = new Random(1) });

        public void Dispose()
        {
            world.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Puts the real save in place, changes it, and loads it as a start does.</summary>
    static long AllocatedByLoad(RealSave real, Action change)
    {
        foreach (string stale in Directory.GetFiles(Host.Current.DataFolder))
            File.Delete(stale);
        string main = DataPath.PlayerDataFilePath;
        File.WriteAllBytes(main, real.Main);
        File.WriteAllBytes(main + ".bak", real.Backup);
        File.WriteAllBytes(main + ".check", real.Check);
        change();
        RamvoltGame.ResetStatics(new GameSettings());
        long before = GC.GetAllocatedBytesForCurrentThread();
        DataMgr.LoadPlayerData();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The files that the game leaves when a player at level 124, with some gear, wins it and quits.</summary>
    sealed record RealSave(byte[] Main, byte[] Backup, byte[] Check, byte[][] Records, (int, int, int, int) Progress)
    {
        public static RealSave Make()
        {
            using var game = GameDriver.Start(level: 124);
            foreach (var press in new[] { Key.Keypad1, Key.Keypad3, Key.F1, Key.F2, Key.F3, Key.F4, Key.F11, Key.F12, Key.P })
                game.TapKey(press).TapKey(press);
            game.Click("Go").Run(3);
            Assert.Equal(GameState.Playing, DataMgr.gameState);
            game.TapKey(Key.Keypad6).Run(8).Quit();

            string main = Path.Combine(game.DataFolder, "PlayerData");
            byte[][] files = [File.ReadAllBytes(main), File.ReadAllBytes(main + ".bak"), File.ReadAllBytes(main + ".check")];
            string key = new GameSettings().SaveKey;
            var last = VelmoraFW.Tool.Decrypt<PlayerData>(files[0], key);
            Assert.Equal(125, last.Level);
            byte[][] records = [.. files[..2].Select(file => RecordSerializer.Serialize(VelmoraFW.Tool.Decrypt<PlayerData>(file, key)))];
            return new RealSave(files[0], files[1], files[2], records, ProgressOf(last));
        }

        /// <summary>The files after the game has loaded these and saved twice with nothing new.</summary>
        public RealSave SavedAgainAsItIs()
        {
            AllocatedByLoad(this, () => { });
            DataMgr.SavePlayerData();
            DataMgr.SavePlayerData();
            string main = DataPath.PlayerDataFilePath;
            byte[] saved = File.ReadAllBytes(main);
            return this with
            {
                Main = saved,
                Backup = File.ReadAllBytes(main + ".bak"),
                Check = File.ReadAllBytes(main + ".check"),
                Records = [RecordSerializer.Serialize(VelmoraFW.Tool.Decrypt<PlayerData>(saved, new GameSettings().SaveKey))],
            };
        }

        public static (int, int, int, int) ProgressOf(PlayerData record) =>
            (record.Level, record.CoinNum, record.DiomandNum, record.MaxHp);

        public bool IsOneOfItsCopies(PlayerData record)
        {
            byte[] bytes = RecordSerializer.Serialize(record);
            return Records.Any(copy => copy.AsSpan().SequenceEqual(bytes));
        }
    }
}
