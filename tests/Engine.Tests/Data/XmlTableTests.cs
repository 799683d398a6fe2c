/*
 * Checks how XmlTable turns XML text into rows and how typed attribute reads behave. Three tests
 * share the Table constant, whose rows differ in attribute case, padding and number form; the
 * others parse small inline documents. Bad values, malformed documents and missing resources are
 * all expected to surface as XmlDataException, and for the first two the message must lead a
 * reader back to the attribute or the source.
 */
using System.Globalization;
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Data;

namespace Lanestrike.Engine.Tests.Data;

public sealed class XmlTableTests
{
    /// <summary>
    /// The raw string drops the indentation of its closing quotes, so the XML declaration starts at
    /// the very first character, the only place XML allows it.
    /// </summary>
    private const string Table = """
        <?xml version="1.0" encoding="utf-8"?>
        <Root>
          <!-- heroes -->
          <Hero_Data id="1" level="2" moveSpeed="3.5" name="甲" kind="Boss" />
          <Other id=" -7 " Level="9" moveSpeed="-1.25e1" />
          <Hello>Hi<!-- not this --> there</Hello>
        </Root>
        """;

    [Fact]
    public void RowsAreTheRootsChildElementsWithCommentsSkipped()
    {
        var table = XmlTable.Parse(Table, "ConfigData/Test");
        Assert.Equal("Root", table.RootName);
        Assert.Equal(new[] { "Hero_Data", "Other", "Hello" }, table.Rows.Select(r => r.ElementName()));
        // The comment splits the text into "Hi" and " there"; the pieces are joined with their
        // spaces intact.
        Assert.Equal("Hi there", table.Rows[2].InnerText());
    }

    [Fact]
    public void AttributesAreFoundByExactNameAndMissingOnesGiveTheDefault()
    {
        var rows = XmlTable.Parse(Table).Rows;
        Assert.Equal(2, rows[0].GetInt("level"));
        Assert.Equal(-7, rows[1].GetInt("id"));
        // This row spells it Level, so the lowercase lookup misses and the passed -1 comes back
        // instead of 9.
        Assert.Equal(-1, rows[1].GetInt("level", -1));
        Assert.Equal(9, rows[1].GetInt("Level"));
        Assert.Equal("甲", rows[0].GetString("name"));
        Assert.Null(rows[0].GetString("Name"));
        Assert.Equal(Kind.Boss, rows[0].GetValue("kind", typeof(Kind)));
        Assert.Equal(0f, rows[2].GetValue("moveSpeed", typeof(float), 0f));
    }

    [Fact]
    public void NumbersReadTheSameWhateverTheSystemCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses a comma as decimal separator, so a culture-bound parse would misread
            // "3.5". Text written as "3,5" must fail even here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var rows = XmlTable.Parse(Table).Rows;
            Assert.Equal(3.5f, rows[0].GetFloat("moveSpeed"));
            Assert.Equal(-12.5f, rows[1].GetFloat("moveSpeed"));
            Assert.Throws<XmlDataException>(() => XmlTable.Parse("<r><a f=\"3,5\"/></r>").Rows[0].GetFloat("f"));
        }
        finally
        {
            // Restored in finally so that a failed assertion can't leave later code running under
            // the German culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData("int", "")]
    [InlineData("int", "abc")]
    [InlineData("int", "3.5")]
    [InlineData("int", "99999999999")]
    [InlineData("float", "1.2.3")]
    [InlineData("bool", "yes")]
    public void ValuesThatDoNotReadAsTheirTypeAreReported(string type, string text)
    {
        var row = XmlTable.Parse($"<r>\n<row hp=\"{text}\" /></r>").Rows[0];
        Action read = type switch
        {
            "int" => () => row.GetInt("hp"),
            "float" => () => row.GetFloat("hp"),
            _ => () => row.GetBool("hp"),
        };
        var e = Assert.Throws<XmlDataException>(read);
        Assert.Contains($"hp=\"{text}\"", e.Message);
        Assert.Contains("line 2", e.Message);
    }

    [Theory]
    [InlineData("<r><a></r>")]
    [InlineData("")]
    [InlineData("<!DOCTYPE r [<!ENTITY x \"boom\">]><r>&x;</r>")]
    public void DocumentsThatAreNotPlainWellFormedXmlAreReportedWithTheirSource(string text)
    {
        // An unclosed tag, a document without a root and a DTD with an entity must all end in the
        // same exception type, prefixed with the source name passed in.
        var e = Assert.Throws<XmlDataException>(() => XmlTable.Parse(text, "ConfigData/Bad"));
        Assert.StartsWith("ConfigData/Bad", e.Message);
    }

    [Fact]
    public void LoadReportsAMissingResource()
    {
        var assets = new AssetRegistry();
        assets.RegisterText("ConfigData/Gift_Data", "<r><g id=\"4\"/></r>");
        Assert.Equal(4, XmlTable.Load(assets, "ConfigData/Gift_Data").Rows[0].GetInt("id"));
        Assert.Throws<XmlDataException>(() => XmlTable.Load(assets, "ConfigData/Nope"));
    }

    private enum Kind { Normal, Boss }
}
