/*
 * Puts a named pipe or a link to an endless device where the save, its backup or its check file
 * should be, then resets the statics and loads again to see which copy answers. Each case saves
 * twice first, so the copies can be told apart: PlayerData holds 2 coins and PlayerData.bak holds
 * 1. The load runs on a pool thread under a time limit, so a read that blocks fails the test
 * instead of hanging it.
 */
using System.Diagnostics;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Data;

/// <summary>A pipe or an endless stream where the save or its backup should be: damage, told, and never waited on.</summary>
public class SaveOfNoFileTests : FreshRun
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Windows has neither mkfifo nor these devices, so it gets no rows; elsewhere 3 kinds
            // times 3 files make 9.
            if (OperatingSystem.IsWindows())
                return cases;
            foreach (string kind in new[] { "a pipe", "/dev/zero", "/dev/urandom" })
            {
                foreach (string file in new[] { "PlayerData", "PlayerData.bak", "PlayerData.check" })
                    cases.Add(kind, file);
            }
            return cases;
        }
    }

    static string Main => DataPath.PlayerDataFilePath;

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task What_is_not_a_file_in_a_copys_place_is_kept_aside_and_the_other_copy_loads(string kind, string file)
    {
        Save(coins: 1);
        Save(coins: 2);
        string path = InDataFolder(file);
        // The place must be free, since neither mkfifo nor a new link replaces what exists.
        File.Delete(path);
        Put(path, kind);

        var record = await Task.Run(Restart).WaitAsync(Patience);

        // Without PlayerData the backup answers with the save before the last.
        int expected = file == "PlayerData" ? 1 : 2;
        Assert.Equal(expected, record.CoinNum);
        if (file == "PlayerData.check")
        {
            // A check that cannot be read counts as none, so both copies are judged by their values.
            Assert.False(SaveTroubles.TryTake(out _));
            return;
        }
        Assert.True(Path.Exists(path + ".unreadable"));
        if (file == "PlayerData")
        {
            Assert.True(SaveTroubles.TryTake(out var told));
            Assert.Equal(SaveTroubleKind.Recovered, told!.Kind);
            Assert.Equal([file + ".unreadable"], told.Kept);
        }
        Assert.Contains(Errors, error => error.Contains("is not a plain file", StringComparison.Ordinal));

        Save(coins: 3);
        Assert.Equal(3, Restart().CoinNum);
    }

    static PlayerData Restart()
    {
        // The reset comes first, so the coins returned are read from disk and not left over in
        // memory.
        RamvoltGame.ResetStatics(new GameSettings());
        DataMgr.LoadPlayerData();
        return DataMgr.playerData;
    }

    static void Save(int coins)
    {
        DataMgr.playerData.CoinNum = coins;
        DataMgr.SavePlayerData();
    }

    static void Put(string path, string kind)
    {
        if (kind != "a pipe")
        {
            File.CreateSymbolicLink(path, kind);
            return;
        }
        using var made = Process.Start("mkfifo", path);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}
