/*
 * Checks how Json writes and reads plain objects through their public fields, using Record and its
 * nested Inner as the sample. The tests cover order and number format, partial input, and input
 * that must raise.
 */
using System.Text.Json;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Storage;

public sealed class JsonTests
{
    sealed class Inner
    {
        public float ratio = 0.5f;
    }

    sealed class Record
    {
        /// <summary>
        /// The names are not in alphabetical order, so sorted output would differ from the expected
        /// text.
        /// </summary>
        public int zeta = 1;
        public string alpha = "a";
        public double middle = 2.25;
        public Inner inner = new();
        public List<int> list = [3];

        public int Derived => zeta * 2;
    }

    [Fact]
    public void Fields_are_written_in_declaration_order_with_invariant_numbers_in_any_culture()
    {
        using var culture = new CommaCulture();
        string text = System.Text.Encoding.UTF8.GetString(Json.WriteBytes(new Record(), writeIndented: false));
        Assert.Equal("""{"zeta":1,"alpha":"a","middle":2.25,"inner":{"ratio":0.5},"list":[3]}""", text);
        // The comma culture lasts until the method ends, so reading is tested under it too.
        Assert.Equal(2.25, Json.Read<Record>(text).middle);
    }

    [Fact]
    public void Unknown_keys_are_ignored_missing_keys_keep_their_defaults_and_lists_are_replaced()
    {
        Record r = Json.Read<Record>("""{"alpha":"b","later":{"x":1},"list":[7,8]}""");
        Assert.Equal((1, "b", 2.25, 0.5f), (r.zeta, r.alpha, r.middle, r.inner.ratio));
        // The default [3] is dropped, not added to.
        Assert.Equal([7, 8], r.list);
    }

    /// <summary>
    /// The cases are no text, a string for an int, a fraction for an int, a cut-off object, and a
    /// JSON null, which must raise instead of giving a null record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"zeta":"one"}""")]
    [InlineData("""{"zeta":1.5}""")]
    [InlineData("""{"zeta":1""")]
    [InlineData("null")]
    public void Text_that_is_not_the_record_raises(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));
}
