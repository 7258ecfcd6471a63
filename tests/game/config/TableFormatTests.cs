/*
 * Checks how table text turns into typed values, rows and error messages. ConvertCell is tried on
 * single cells, with the result compared as JSON. MonsterGroupConfigDatabase and
 * SoundConfigDatabase load whole texts, in which three heading lines come before the rows. Loading
 * replaces the rows held before, and a text that fails to load leaves a new table empty.
 */
using System.Globalization;
using System.Text.Json;
using Tool.Database;

namespace Hearthline.Game.Tests;

public class TableFormatTests
{
    private const string Header = "notes\r\ntypes\r\nnames\r\n";

    /// <summary>
    /// A number that does not parse, does not fit its type or is not finite becomes 0. Empty items
    /// of an array are dropped, and spaces are trimmed around numbers but kept in strings.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), " 42 ", "42")]
    [InlineData(typeof(int), "-7", "-7")]
    [InlineData(typeof(int), "4.5", "0")]
    [InlineData(typeof(int), "2147483648", "0")]
    [InlineData(typeof(int), "", "0")]
    [InlineData(typeof(float), "1.5e2", "150")]
    [InlineData(typeof(float), "1e99", "0")]
    [InlineData(typeof(double), "NaN", "0")]
    [InlineData(typeof(double), "0.25", "0.25")]
    [InlineData(typeof(string), " Wren ", "\" Wren \"")]
    [InlineData(typeof(int[]), ";", "[]")]
    [InlineData(typeof(int[]), " 3;; 4 ", "[3,4]")]
    [InlineData(typeof(long[]), "5000000000", "[5000000000]")]
    [InlineData(typeof(string[]), " a; b", "[\"a\",\" b\"]")]
    [InlineData(typeof(int[][]), ";1/2;;3", "[[1,2],[3]]")]
    [InlineData(typeof(double[][]), "", "[]")]
    public void A_cell_reads_the_same_in_any_language(Type type, string cell, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // A decimal comma would spoil any parsing that follows the current culture, such as that
        // of 1.5e2.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal(expected, JsonSerializer.Serialize(CSVConverter.ConvertCell(cell, type)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("notes\ntypes\nnames\n1,0,0,1/1\n", "line 1, column 1 (groupID)")]
    [InlineData(Header + "1,0,0,1/1\r\n2,0,0", "line 5, column 4 (monsters)")]
    [InlineData(Header + "1,0,0,1/1\r\n\r\n2,0,0,1/1", "line 5, column 2 (bornDelay)")]
    [InlineData(Header + "1,0,0,1//2", "line 4, column 4 (monsters)")]
    [InlineData(Header + "1,0,0,1/x", "line 4, column 4 (monsters)")]
    [InlineData(Header + "1,0,0,1/2147483648", "line 4, column 4 (monsters)")]
    public void A_malformed_table_says_where_and_keeps_no_new_rows(string text, string place)
    {
        var waves = new MonsterGroupConfigDatabase();
        var error = Assert.Throws<TableFormatException>(() => waves.Load(text));
        Assert.StartsWith($"Config/MonsterGroupConfig, {place}: ", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(0, waves.GetCount());
    }

    [Fact]
    public void Rows_keep_their_order_and_the_first_of_a_key_is_found()
    {
        var waves = new MonsterGroupConfigDatabase();
        // A fifth cell is ignored, a lone carriage return ends a row, and blank lines at the end
        // are no rows.
        waves.Load(Header + "7,1.5,2,1/10;2/5,a spare cell\r3,0,0,\r\n7,9,0,\r\n\r\n\r\n");

        Assert.Equal([7, 3, 7], waves.FindAll(null).Select(wave => wave.groupID));
        var first = waves.GetDataByKey("7")!;
        // The first row with key 7 wins, with its delay of 1.5 and not 9. Its monsters cell
        // 1/10;2/5 gives 5 at [1][1].
        Assert.Equal((1.5f, 2, 5), (first.bornDelay, first.bronPosIndex, first.monsters[1][1]));
        Assert.Same(first, waves.GetDataByKey(7));
        Assert.Null(waves.GetDataByKey("4"));
        Assert.Throws<FormatException>(() => waves.GetDataByKey("seven"));
        Assert.Same(waves.FindAll(null), waves.FindAll(null));
        Assert.Equal(2, waves.FindAll(wave => wave.groupID == 7).Count);

        waves.Load(Header);
        // A key that is no number throws while there are rows, but an empty table gives null.
        Assert.Null(waves.GetDataByKey("seven"));
    }

    [Fact]
    public void A_sound_is_found_by_its_exact_name()
    {
        var sounds = new SoundConfigDatabase();
        sounds.Load(Header + "music_main,Sound/waltz,0.5,");
        Assert.Equal("Sound/waltz", sounds.GetDataByKey("music_main")?.path);
        // Upper and lower case count as different.
        Assert.Null(sounds.GetDataByKey("Music_Main"));
    }
}
