/*
 * Exercises the file layer on real files: enciphered text, JSON data, CSV tables and zipped
 * bundles. Ship writes a file as if it came with the game, and Zip makes a bundle in the data
 * folder. Notes and Guns are the smallest classes that give the JSON and CSV bases something to
 * work for.
 */
using System.IO.Compression;
using System.Text;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Tests.Core;

/// <summary>
/// The fixed device id makes whatever is derived from it the same on each run, and the app folder
/// lies inside the test's own data folder.
/// </summary>
public class DataFileTests() : FreshRun(host => host with
{
    Device = new DeviceInfo { UniqueId = "a1b2c3d4e5", AppFolder = Path.Combine(host.DataFolder, "app") },
})
{
    [Fact]
    public void The_cipher_and_the_digest_are_the_standard_ones()
    {
        Assert.Equal("glwY7RQ0+C8=", DesCode.EncryptDES("{}", DesCode.PassWord));
        // DES takes a key of eight bytes, so seven characters cannot work. Failure is reported as
        // null and not as an exception.
        Assert.Null(DesCode.EncryptDES("{}", "1234567"));
        Assert.Null(DesCode.DecryptDES("not base 64!", DesCode.PassWord));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Utils.GetMD5("abc"));
        Assert.Equal("", MD5Utils.GetMD5(""));
    }

    [Fact]
    public void An_enciphered_file_reads_back_and_survives_a_failure_to_encipher()
    {
        Assert.Equal("{}", Notes.Instance.InitData("notes", isCreateAnotherData: true, isEncryptData: true));
        Notes.Instance.SaveData("[1]");
        Assert.DoesNotContain("[1]", FileTool.ReadAllFile("notes"));

        // A key too short makes the second save fail. The file must still hold the first text
        // afterwards, not an empty or half-written one.
        Preferences.Current.Set("KeyString", "short");
        Notes.Instance.SaveData("[2]");
        Preferences.Current.Set("KeyString", "");

        Assert.Equal("[1]", Notes.Instance.InitData("notes", isCreateAnotherData: true, isEncryptData: true));
    }

    [Fact]
    public void An_appending_stream_copies_its_file_once()
    {
        File.WriteAllBytes(InDataFolder("blob"), new byte[10_000]);

        // The stream reads and extends the same file, so it must stop at the length it found,
        // 10,000 bytes, and not chase its own output. The block closes the stream before the
        // length is measured.
        using (var stream = new EncryptStream(InDataFolder("blob"), FileMode.Append))
            stream.EncryptFile();

        Assert.Equal(20_000, new FileInfo(InDataFolder("blob")).Length);
    }

    [Fact]
    public void A_table_is_edited_in_memory_and_saved_as_wide_as_its_header()
    {
        File.WriteAllText(InDataFolder("guns.csv"), "id,name\r\n1,Pistol\r\n2,Uzi\r\n", Encoding.UTF8);
        var table = new CSVFileTool(InDataFolder("guns.csv"));
        // Row 0 is the header and columns count from 1, so column 0 is out of range, like the
        // unknown name "price". Both give empty text and log one error each.
        Assert.Equal(("id", "Uzi", "", ""), (table[0, 1], table[2, "name"], table[1, 0], table[1, "price"]));
        Assert.Equal(["out of range", "out of range"], Errors);

        table[2, "name"] = "M4";
        table.RemoveRow(1);
        // The header has two columns, so the third value is not saved.
        table.AddNewRow("3", "Laser", "spare");
        table.SaveCSV();

        // The saved file starts with a byte order mark, separates lines with \n alone and has no
        // line end after the last row.
        Assert.Equal("\uFEFFid,name\n2,M4\n3,Laser"u8, File.ReadAllBytes(InDataFolder("guns.csv")));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_shipped_table_skips_descriptions_and_blank_lines(string lineEnd)
    {
        // The second line describes the columns and must not become a row. Gun 2 has no rate,
        // which reads as 0, and the unknown id 3 gives empty text.
        Ship("Resources/Data/CSV/Guns.csv", "id,rate,auto\n编号,射速,自动\n1,1.5,TRUE\n2,,false\n".ReplaceLineEndings(lineEnd));
        var guns = Guns.Instance;

        guns.InitData("Guns");

        Assert.Equal(["1", "2"], guns.GetIDList());
        Assert.Equal((1.5f, 0), (guns.GetPropertyToFloat("rate", 1), guns.GetPropertyToInt("rate", 2)));
        Assert.True(guns.GetPropertyToBool("auto", 1));
        Assert.Equal("", guns.GetProperty("rate", 3));
    }

    [Fact]
    public void An_asset_comes_from_a_loaded_bundle_before_the_resource_folder()
    {
        Ship("Resources/Text/News.json", "shipped");
        Zip("update", "Assets/Resources/Text/News.json", "downloaded");

        // Loading a bundle again returns the one already loaded.
        Assert.Same(ABManager.LoadAssetBundle("update"), ABManager.LoadAssetBundle("update"));
        Assert.Equal("downloaded", ABManager.LoadResource<string>("Text/News"));
        Assert.Null(ABManager.LoadResource<Node>("Text/News.json"));

        ABManager.UnLoadResource("update");
        Assert.Equal("shipped", ABManager.LoadResource<string>("Text/News"));
    }

    [Fact]
    public void Only_a_zip_with_a_plain_name_is_a_bundle()
    {
        Ship("assets/broken", "no zip");
        // This zip is sound and does exist, so the last three names, which lead to it by a
        // subfolder, a step upwards and a full path, are refused for their form alone.
        Zip("app/elsewhere", "a.json", "{}");

        string[] names = ["", "missing", "broken", "app/elsewhere", "../elsewhere", InDataFolder("app/elsewhere")];
        Assert.All(names, name => Assert.Null(ABManager.LoadAssetBundle(name)));
    }

    static void Ship(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Host.Current.Device.AppFolder, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    static void Zip(string name, string asset, string text)
    {
        using var zip = ZipFile.Open(InDataFolder(name), ZipArchiveMode.Create);
        // Declared after the archive and so disposed before it: the entry has to be complete
        // before the zip is closed.
        using var writer = new StreamWriter(zip.CreateEntry(asset).Open());
        writer.Write(text);
    }

    sealed class Notes : IJsonData<Notes>;

    sealed class Guns : ICSVData<Guns>;
}
