/*
 * Tests the JSON helpers: parsing that returns null with a reason, writing that keeps key order,
 * and lenient getters. The getters convert between kinds where the value's text allows it and
 * otherwise return the caller's fallback, without throwing. Most getter tests read one shared
 * sample, which they must not change.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Engine.Tests.Data;

public sealed class JsonTests
{
    /// <summary>
    /// Has one key for each kind of value, plus awkward ones: a number held as text, a padded
    /// number, and one too large for an int.
    /// </summary>
    private static readonly JsonNode Sample = Json.Parse("""
        {"i":12,"s":"12","f":3.5,"t":true,"tx":"TRUE","w":"word","n":null,"o":{"k":1},"a":[1,"x"],"big":12345678901,"pad":" -3 "}
        """)!;

    [Fact]
    public void WritingKeepsKeyOrderAndLeavesChineseReadable()
    {
        // The keys are not in alphabetical order on purpose, so a writer that sorted them would
        // fail, as would one that escaped the Chinese text.
        const string text = """{"b":1,"a":{"z":true,"y":[1,2]},"c":"文字"}""";
        Assert.Equal(text, Json.Write(Json.Parse(text)));

        var built = new JsonObject { ["zeta"] = 1, ["alpha"] = "x" };
        built["mid"] = new JsonArray(1, 2);
        Assert.Equal("""{"zeta":1,"alpha":"x","mid":[1,2]}""", Json.Write(built));
        Assert.Contains("\n", Json.Write(built, indented: true));
    }

    /// <summary>
    /// Text is trimmed and read as a whole number, so " -3 " gives -3. The value 3.5 is not cut to
    /// 3, and 12345678901 is past the int limit of 2147483647; both give the fallback.
    /// </summary>
    [Theory]
    [InlineData("i", 12)]
    [InlineData("s", 12)]
    [InlineData("pad", -3)]
    [InlineData("f", -1)]
    [InlineData("t", -1)]
    [InlineData("w", -1)]
    [InlineData("n", -1)]
    [InlineData("o", -1)]
    [InlineData("big", -1)]
    [InlineData("missing", -1)]
    public void GetIntReadsTheValuesTextAsAnInteger(string key, int expected)
        => Assert.Equal(expected, Sample.GetInt(key, -1));

    [Fact]
    public void OtherGettersAreLenientToo()
    {
        Assert.Equal(12345678901L, Sample.GetLong("big"));
        Assert.Equal(3.5f, Sample.GetFloat("f"));
        Assert.Equal(12f, Sample.GetFloat("s"));
        Assert.Equal(-2f, Sample.GetFloat("w", -2f));

        Assert.True(Sample.GetBool("t"));
        Assert.True(Sample.GetBool("tx"));
        // A number does not count as a boolean, so 12 gives the default of false.
        Assert.False(Sample.GetBool("i"));
        Assert.True(Sample.GetBool("w", true));

        Assert.Equal("12", Sample.GetString("s"));
        Assert.Equal("12", Sample.GetString("i"));
        // A value that is not a string is returned as its JSON text, while a JSON null counts as
        // missing and gives the fallback.
        Assert.Equal("""{"k":1}""", Sample.GetString("o"));
        Assert.Equal("d", Sample.GetString("n", "d"));
        Assert.Null(Sample.GetString("missing"));

        Assert.Equal(1, Sample.GetObject("o").GetInt("k"));
        Assert.Null(Sample.GetObject("a"));
        Assert.Equal(2, Sample.GetArray("a")!.Count);
        Assert.Null(Sample.GetArray("o"));

        // Getters accept a null node, so a chain through missing objects ends in the last fallback
        // and needs no checks on the way.
        JsonNode? none = null;
        Assert.Equal(5, none.GetObject("x").GetInt("y", 5));
        Assert.Equal(7, Sample["a"].GetInt("k", 7));
    }

    [Fact]
    public void DecimalsReadTheSameWhateverTheSystemCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and groups digits with a point, so parsing by
            // the system culture could read "3.5" as 35.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(3.5f, Json.Parse("""{"f":"3.5"}""").GetFloat("f"));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use later, so it is put
            // back even when the assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Covers cut-off text, plain words, empty and null input, and a repeated key, which is refused
    /// as a whole and not settled by taking the last value.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void TextThatIsNotJsonParsesToNothingWithAReason(string? text)
    {
        Assert.Null(Json.Parse(text, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void PrimitivesAndArraysParse()
    {
        Assert.Equal(5, Json.Parse("5")!.GetValue<int>());
        Assert.IsType<JsonArray>(Json.Parse("[1]"));
        // Valid JSON of another kind is still no object, so the result is null.
        Assert.Null(Json.ParseObject("[1]"));
    }
}
