/*
 * Pins down how CSVHelper turns table text into objects keyed by id. Columns are matched to the
 * properties of Row by name, and the property's type decides how a cell is read. The tests go from
 * accepted text, through ragged endings and the limits of int, to text refused with a
 * FormatException that starts with line and column.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public class CSVHelperTests
{
    const string Header = "id,count,size,name\nwhat\ntypes\n";

    [Fact]
    public void Cells_are_converted_by_the_type_of_the_property_their_column_names()
    {
        var rows = CSVHelper.GetTableData<Row>(
            "id,tags,note,open,ids,name,size,count\r\n\r\n\r\n" +
            "7,a##b/n,ignored, TRUE ,1#-2,two/nlines,2.5e1,12.7\r\n" +
            ",,a spacer,,,,,not read\r\n" +
            "0,,,,,,,-3.5\r\n\r\n")!;

        // The row with an empty id is a spacer: it is skipped whole, and its unreadable count
        // raises nothing. Rows keep the order of the text, here 7 before 0.
        Assert.Equal([7, 0], rows.Keys);
        // Columns match by name and not by position, and the column note, which has no property,
        // is ignored. A fraction is cut toward zero, so 12.7 gives 12 and -3.5 gives -3.
        Assert.Equal((7, 12, 25f, "two\nlines", true), (rows[7].id, rows[7].count, rows[7].size, rows[7].name, rows[7].open));
        Assert.Equal([1, -2], rows[7].ids!);
        // An empty part between two # signs is kept for strings, and /n stays as written here,
        // though it becomes a line break in a plain string.
        Assert.Equal(["a", "", "b/n"], rows[7].tags!);
        Assert.Equal((-3, 0f, "", false), (rows[0].count, rows[0].size, rows[0].name, rows[0].open));
        Assert.Empty(rows[0].ids!);
        Assert.Empty(rows[0].tags!);
    }

    /// <summary>
    /// Without a line break after the third header line the result is null; with it, an empty
    /// table. The last case omits the unmapped note cell and ends with a spacer and blank lines.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("id\nwhat\ntypes", null)]
    [InlineData("id\nwhat\ntypes\n", 0)]
    [InlineData("id\nwhat\ntypes\n1", 1)]
    [InlineData("id,count,note\nwhat\ntypes\n1,2\n,\n\n", 1)]
    public void A_table_has_three_header_lines_and_may_end_raggedly(string text, int? rows) =>
        Assert.Equal(rows, CSVHelper.GetTableData<Row>(text)?.Count);

    /// <summary>
    /// Near the upper limit floats lie 128 apart, so 2147483584 rounds up to 2147483648 and is held
    /// at int.MaxValue. The range is judged more exactly than a float allows: 2147483647.9 passes
    /// here, while 2147483648 is refused below.
    /// </summary>
    [Theory]
    [InlineData("2147483520", 2147483520)]
    [InlineData("2147483584", int.MaxValue)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483647.9", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("-2147483648.9", int.MinValue)]
    [InlineData("16777217", 16777216)]
    public void An_int_cell_may_hold_any_int_and_reads_it_through_a_float(string cell, int value) =>
        Assert.Equal(value, CSVHelper.GetTableData<Row>($"{Header}1,{cell},3,a")![1].count);

    [Theory]
    [InlineData(Header + "1,2,3,a\n2,many,3,b", "line 5, column count")]
    [InlineData(Header + "1,2,NaN,a", "line 4, column size")]
    [InlineData(Header + "1,3e10,3,a", "line 4, column count")]
    [InlineData(Header + "1,2147483648,3,a", "line 4, column count")]
    [InlineData(Header + "1,-2147483649,3,a", "line 4, column count")]
    [InlineData(Header + "1,2,1e39,a", "line 4, column size")]
    [InlineData(Header + "1,2,-1e39,a", "line 4, column size")]
    [InlineData(Header + "one,2,3,a", "line 4, column id")]
    [InlineData(Header + "1,2,3,a\n1.5,2,3,b", "line 5, column id")]
    [InlineData(Header + "1,2,3,a, and more", "line 4, column name")]
    [InlineData(Header + "1,2", "line 4, column size")]
    [InlineData(Header + "1,2,3,a\n\n2,2,3,b", "line 5, column count")]
    [InlineData("id,open\n\n\n1,yes", "line 4, column open")]
    [InlineData("id,ids\n\n\n1,1##2", "line 4, column ids")]
    [InlineData("id,ids\n\n\n1,1#2.0", "line 4, column ids")]
    [InlineData("id,name,name\n\n\n", "line 1, column name")]
    public void Malformed_text_is_refused_with_its_line_and_column(string text, string place) =>
        Assert.StartsWith(place + ":", Assert.Throws<FormatException>(() => CSVHelper.GetTableData<Row>(text)).Message);

    sealed class Row : CSVDataBase
    {
        public int id { get; set; }
        public int count { get; set; }
        public float size { get; set; }
        public string? name { get; set; }
        public bool open { get; set; }
        public int[]? ids { get; set; }
        public string[]? tags { get; set; }
    }
}
