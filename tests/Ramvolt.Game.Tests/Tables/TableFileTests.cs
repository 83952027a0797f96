/*
 * Covers reading a CSV table into records and writing the embedded tables out again. The reading
 * tests feed small texts through Read into a sample record, checking either the rows or the place
 * named in the error. The last test exports the real tables to a temporary folder and compares
 * them with the resources.
 */
using System.Globalization;
using Ramvolt.Driver;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Tables;

public sealed class TableFileTests
{
    const string Heading = "Id,Name,Range\n";

    /// <summary>
    /// Parameter order is the required column order, and errors call the table "Sample", without
    /// the Class_ prefix.
    /// </summary>
    sealed record Class_Sample(double Id, string Name, double Range);

    [Fact]
    public void Rows_keep_their_order_their_text_and_every_digit_under_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // Under this culture a parser that used the current settings would misread the decimal
        // point in 9.98999999999998.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            // Mixes both line endings, a quoted line break, doubled quotes, an empty text and a
            // last row without a line end; ids are unsorted to show that file order is kept.
            var rows = Read(Heading + "101,Laser  Gun,9.98999999999998\n6,\"One, \n two\",-1\r\n7,,0\n8,\"a \"\"b\"\"\",1");

            Assert.Equal(
                [new(101, "Laser  Gun", 9.98999999999998), new(6, "One, \n two", -1), new(7, "", 0), new(8, "a \"b\"", 1)],
                rows.Values);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("", "line 1, column Id")]
    [InlineData("Id,Range,Name\n", "line 1, column Name")]
    [InlineData("Id,Name\n", "line 1, column Range")]
    [InlineData(Heading + "1,\"two\nlines\",0\n2,b,far\n", "line 4, column Range")]
    [InlineData(Heading + "1,a,\n", "line 2, column Range")]
    [InlineData(Heading + "1,a,NaN\n", "line 2, column Range")]
    [InlineData(Heading + "1\n", "line 2, column Name")]
    [InlineData(Heading + "1,a,2,5\n", "line 2, column Range")]
    [InlineData(Heading + "1,a,0\n1,b,0\n", "line 3, column Id")]
    [InlineData(Heading + "1,\"a,0\n2,b,0\n", "line 2, column Name")]
    [InlineData(Heading + "1,a,\"0\n", "line 2, column Range")]
    public void A_malformed_row_is_refused_with_its_table_line_and_column(string text, string place) =>
        Assert.StartsWith($"Sample, {place}: ", Assert.Throws<InvalidDataException>(() => Read(text)).Message);

    [Fact]
    public void Every_table_is_written_out_just_as_its_file_holds_it()
    {
        var game = typeof(TableFile).Assembly;
        var files = game.GetManifestResourceNames().Where(name => name.EndsWith(".csv")).Order().ToList();
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Assert.StartsWith("tables=24 ", TableFiles.WriteAll(folder));
            // Resource names serve as file names, so the two lists can be compared directly.
            Assert.Equal(files, folder.GetFiles().Select(file => file.Name).Order());
            Assert.All(folder.GetFiles(), written =>
            {
                using var source = new StreamReader(game.GetManifestResourceStream(written.Name) ?? Stream.Null);
                Assert.Equal(source.ReadToEnd(), File.ReadAllText(written.FullName), ignoreLineEndingDifferences: true);
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static IReadOnlyDictionary<double, Class_Sample> Read(string text) => TableFile.Read<Class_Sample>(new StringReader(text));
}
