/*
 * Checks the strict CsvReader, the lenient CSVSerializer and the key and value lists of a stored
 * dictionary. ParseCsv cuts text into cells, Deserialize fills records from a header row, and
 * DeserializeIdValue fills one object from lines of key and value. Small classes at the end serve
 * as targets; the initial values of some show whether an empty cell overwrites a field.
 */
using System.Globalization;
using Tolvane.CsvTools;
using CsvReader = Hatchguard.Game.Foundation.CsvReader;

namespace Hatchguard.Game.Tests.Foundation;

public sealed class CsvReaderTests
{
    /// <summary>
    /// Rows are joined by a slash and cells by a bar. Within quotes, a doubled or backslashed quote
    /// gives a quote and \n a line break; outside them \n stays as two characters. A blank line is
    /// dropped, but a row of commas is kept as empty cells.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("\"say \"\"hi\\\"\\nbye\",a\\nb", "say \"hi\"\nbye|a\\nb")]
    [InlineData("a,b,\r\n\r\n,,\n\"\",c", "a|b|/||/|c")]
    [InlineData("\"a\",\n\"b\"", "a|/b")]
    public void Text_is_cut_into_rows_and_cells(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', CsvReader.ParseCsv(text).Select(row => string.Join('|', row))));

    [Fact]
    public void Child_records_continue_below_their_parent()
    {
        // An empty group_id or shop_type continues the record above, so stock 11 joins Monday's
        // shop. A shop_type may be a name or a number, 2 being Tuesday.
        var groups = CsvReader.Deserialize<Group>("""
            group_id,stage_min,shop_type,stock_id,coins
            1,"1,2~3",Monday,10,2.5
            ,,,11,3.5
            ,,2,12,,
            2,4,Friday,20,1
            """);

        Assert.Equal([1, 2, 3], groups[0].stageMin);
        // Halves round to the even number, so 2.5 becomes 2 and 3.5 becomes 4. Stock 12 has an
        // empty cell, which gives 0 and not the field's initial 7.
        Assert.Equal(
            ["1 Monday 10 2", "1 Monday 11 4", "1 Tuesday 12 0", "2 Friday 20 1"],
            from each in groups
            from shop in each.shops
            from stock in shop.stocks
            select $"{each.groupId} {shop.shopType} {stock.stockId} {stock.price.coins}");
    }

    /// <summary>
    /// The row in a message is the line of the text where the record begins. Blank lines and line
    /// breaks inside quotes count, so a record after a quoted cell of two lines is at row 4. The
    /// key rate_ clashes with rate, as both name the same field.
    /// </summary>
    [Theory]
    [InlineData("Id,rate,total\n1,2,3", "t.csv, row 1: Key is not valid: Id")]
    [InlineData("id,rate,total,rate_\n1,2,3", "t.csv, row 1: Key is duplicate: rate_")]
    [InlineData("id,rate\n1,2", "t.csv, row 1: Key is not exist: total")]
    [InlineData("id,total,rate\n1,2,3\n\n2,,3", "t.csv, row 4: value is nil")]
    [InlineData("id,rate,total\n1,2,3\n2,2", "t.csv, row 3: the row has 2 of the header's 3 cells, and none for total")]
    [InlineData("id,rate,total,note\r\n1,2,3,\"two\r\nlines\"\r\n2,\"1,5\",3", "t.csv, row 4: '1,5' is no Single for rate")]
    public void A_fault_names_its_file_and_row(string text, string message) =>
        Assert.Equal(
            message, Assert.Throws<CsvFormatException>(() => CsvReader.Deserialize<Numbers>(text, file: "t.csv")).Message);

    [Fact]
    public void A_value_by_key_whose_line_is_cut_short_is_refused() => Assert.Equal(
        "t.csv, row 3: the row has 1 of the header's 2 cells, and none for rate",
        Assert.Throws<CsvFormatException>(() => CsvReader.DeserializeIdValue<Numbers>("key,value\nid,1\nrate", file: "t.csv")).Message);

    [Fact]
    public void Values_by_key_read_the_same_in_a_culture_with_a_decimal_comma()
    {
        using var game = TestGame.Empty();
        // With these separators a reader that followed the culture would not take 1.5 as one and a
        // half. The culture outlives the test, so it is put back even when an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de")
        {
            NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            var read = CsvReader.DeserializeIdValue<Numbers>("key,value\nrate ,1.5\ntotal,9000000000");

            Assert.Equal((0, 1.5f, 9_000_000_000), (read.id, read.rate, read.total));
            Assert.Contains((LogLevel.Info, "Miss id"), game.Logged);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_lenient_reader_skips_empty_cells_and_unwraps_a_lone_record()
    {
        var lone = Assert.IsType<Lenient>(CSVSerializer.Deserialize("max_hp_value,total,id\n5,,1", typeof(Lenient)));

        // The empty total leaves the initial 7 in place, and the id column, which has no field
        // here, is passed over.
        Assert.Equal((5, 7L), (lone.maxHpvalue, lone.total));
        // The same call returns a bare object for one record and an array for two, so a caller
        // must be ready for both.
        Assert.IsType<Lenient[]>(CSVSerializer.Deserialize("max_hp_value,total\n5\n6", typeof(Lenient)));
    }

    [Fact]
    public void A_stored_dictionary_drops_unpaired_keys_and_lets_the_later_of_two_win()
    {
        var stored = new StringIntDictionary { ["a"] = 1, ["b"] = 2 };
        stored.OnBeforeSerialize();
        // The lists now pair the second "a" with 3, while "unpaired" is a fourth key beside three
        // values.
        stored.keys.AddRange("a", "unpaired");
        stored.values.Add(3);

        stored.OnAfterDeserialize();

        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2 }, stored);
    }

    public sealed class Group
    {
        public int groupId;
        public int[] stageMin = [];
        public Shop[] shops = [];
    }

    public sealed class Shop
    {
        public DayOfWeek shopType;
        public Stock[] stocks = [];
    }

    public sealed class Stock
    {
        public int stockId;
        public Price price = new();
    }

    public sealed class Price
    {
        public int coins = 7;
    }

    public sealed class Numbers
    {
        public int id;
        public float rate;
        public long total;
    }

    public sealed class Lenient
    {
        public int maxHpvalue;
        public long total = 7;
    }
}
