/*
 * Checks how table text becomes typed rows, from splitting cells up to looking rows up by id in
 * csv_table. Boot registers texts as resources and initialises the table store; a table is read
 * and parsed at its first request, so a LogRecorder made after Boot still catches its errors.
 * Other tests drive csv_file_parser directly, with fixed lines and with random text. The common
 * rule is that a faulty row or cell costs only itself, whereas a missing table throws.
 */
using Config;
using CsCheck;
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class ConfigTableTests
{
    const string Crlf = "\r\n";

    /// <summary>A fresh game whose table resources are the given texts.</summary>
    static int[] Boot(params (string Table, string Text)[] tables)
    {
        new EngineHost();
        var reads = new int[tables.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            // The delegate runs later, after the loop has ended. Capturing i itself would leave
            // every delegate with its final value, which is past the end of both arrays.
            int index = i;
            string text = tables[i].Text;
            Resources.Register(
                "csv/" + tables[i].Table,
                () =>
                {
                    reads[index]++;
                    return new TextAsset(tables[index].Table, text);
                }
            );
        }
        csv_table.instance().init();
        return reads;
    }

    static string Lines(params string[] lines) => string.Join(Crlf, lines) + Crlf;

    [Fact]
    public void Rows_bind_by_column_name_and_bad_rows_or_cells_do_not_stop_the_read()
    {
        // The second line is skipped whatever it holds. Row 2 has six cells for five columns and
        // is left out; row 3 tests quotes and padding, row 4 a padded id and a cell that is no
        // number.
        Boot(
            (
                "particle",
                Lines(
                    "id,name,time,fade_out,fade_out_time",
                    "ignored,whatever,,,",
                    "1,puff,0.5,1,0.25",
                    "2,too,many,cells,here,now",
                    "",
                    "3,\"smoke, \"\"thick\"\"\",1.5, 0 ,",
                    " 4 ,spark,x,-2,0.1"
                )
            )
        );
        var log = new LogRecorder();
        // Under a culture with a decimal comma, "0.5" must still be read as 0.5, so parsing may
        // not depend on the current culture.
        using var culture = new CommaCulture();
        particle one = csv_table.instance().get_info<particle>(1)!;
        Assert.Equal(("puff", 0.5f, 1, 0.25f), (one.name, one.time, one.fade_out, one.fade_out_time));
        Assert.Null(csv_table.instance().get_info<particle>(2));
        particle three = csv_table.instance().get_info<particle>(3)!;
        // The padded " 0 " parses as 0. The empty last cell also gives 0, but is logged as an
        // error below.
        Assert.Equal(("smoke, \"thick\"", 1.5f, 0, 0f), (three.name, three.time, three.fade_out, three.fade_out_time));
        particle four = csv_table.instance().get_info<particle>(4)!;
        Assert.Equal((0f, -2), (four.time, four.fade_out));
        Assert.Equal([1, 3, 4], csv_table.instance().get_table<particle>().Keys.Order());
        // The keys are integers, so the text "1" finds nothing although row 1 exists.
        Assert.Null(csv_table.instance().get_info<particle>("1"));
        Assert.Equal(
            [
                "FileName:particle, KeyName:fade_out_time, KeyType:Single, KeyValue:, ErrorCode:the cell is empty",
                "FileName:particle, KeyName:time, KeyType:Single, KeyValue:x, ErrorCode:not a decimal number",
            ],
            log.Errors
        );
    }

    /// <summary>
    /// A trailing comma opens one more, empty cell, and spaces are kept. A lone quote inside a
    /// quoted cell stays when no comma follows it, and a doubled quote becomes one even in an
    /// unquoted cell.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", new[] { "a", "", "b", "" })]
    [InlineData(",a", new[] { "", "a" })]
    [InlineData("\"x,y\",\"say \"\"hi\"\"\"", new[] { "x,y", "say \"hi\"" })]
    [InlineData("\"a\"b\",c", new[] { "a\"b", "c" })]
    [InlineData(" spaced , kept ", new[] { " spaced ", " kept " })]
    [InlineData("x\"\"y", new[] { "x\"y" })]
    public void Cells_split_on_commas_outside_quotes(string line, string[] cells)
    {
        var found = new List<string>();
        Assert.True(new csv_file_parser().parse_line(line, found));
        Assert.Equal(cells, found);
    }

    [Fact]
    public void A_header_only_table_is_read_once_and_is_empty_and_bare_line_feeds_make_one_line()
    {
        // Only CRLF ends a line, so the whole robot text is one header line without rows.
        int[] reads = Boot(("audio", Lines("id,name", "ignored")), ("robot", "id,name,icon\n\n1,a,b\n"));
        Assert.Null(csv_table.instance().get_info<audio>(1));
        Assert.Empty(csv_table.instance().get_table<audio>());
        Assert.Empty(csv_table.instance().get_table<robot>());
        // The audio table was asked for twice but read once: an empty result is remembered like
        // any other.
        Assert.Equal([1, 1], reads);
    }

    [Fact]
    public void Table_errors_name_the_table_and_the_line()
    {
        Boot(
            ("chair", Lines("id,model,model", "-", "1,a,b")),
            ("item", Lines("id,model,out_line", "-", "1,a,b", "", "2,\"open,c", "1,again,c", "3,x,y"))
        );
        var log = new LogRecorder();
        // Both columns are called model; the first cell, "a", is used and "b" is ignored.
        Assert.Equal("a", csv_table.instance().get_info<chair>(1)!.model);
        Assert.Equal("a", csv_table.instance().get_info<item>(1)!.model);
        Assert.Null(csv_table.instance().get_info<item>(2));
        // Reading goes on after the unclosed quote and the repeated id, so the last row is still
        // there.
        Assert.NotNull(csv_table.instance().get_info<item>(3));
        Assert.Equal(
            [
                "csv/chair line 1: the column 'model' appears twice; its first cell is read",
                "csv/item line 5: a quoted cell is not closed; the line is left out",
                "csv/item line 6: the id 1 is there already; this row is left out",
            ],
            log.Errors
        );
    }

    [Fact]
    public void The_reader_ends_cleanly_on_any_text()
    {
        new EngineHost();
        // A parser reads one table at a time, and the samples run on several threads: one parser each.
        Gen.String[Gen.Char["a,\"\r\n 1.-"], 0, 200]
            .Sample(text =>
            {
                var parser = new csv_file_parser();
                parser.parse_content(text, "csv/random");
                for (int r = 0; r < parser.count; r++)
                    Assert.NotNull(parser[r]);
                // The index just past the last row gives null and does not throw.
                Assert.Null(parser[parser.count]);
            });
        Gen.String.Sample(text => new csv_file_parser().parse_content(text, "csv/any"));
        // Random text is full of faults, and each is logged: what matters here is that the reader ends.
        ExpectedErrors.Allow(int.MaxValue);
    }

    [Fact]
    public void A_missing_table_is_a_packaging_error_that_names_its_path()
    {
        // Init succeeds with no tables registered; the failure comes only when one is requested.
        Boot();
        // The shipped tables live in the data folder; this run has none.
        Resources.DataFolder = Path.Combine(Path.GetTempPath(), "no-shipped-data");
        var e = Assert.Throws<MissingResourceException>(() => csv_table.instance().get_info<level>(1));
        Assert.Contains("csv/level", e.Message);
    }
}
