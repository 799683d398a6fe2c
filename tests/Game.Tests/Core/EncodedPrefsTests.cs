/*
 * Checks the text coding behind saved preferences and the typed reads and writes that sit on it.
 * The first test calls LMD5Code alone. The others open a CoreWorld without the item list, write
 * through LPlayerUtils, and compare what it reads back with the raw keys held in World.Prefs.
 */
using System.Text;
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class EncodedPrefsTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 2)]
    [InlineData("ab", 3)]
    [InlineData("abc", 4)]
    [InlineData("abcd", 6)]
    [InlineData("金币", 8)]
    [InlineData("é", 3)]
    [InlineData("🐉x", 7)]
    [InlineData("item of 5000_1,", 20)]
    public void Encoding_round_trips_every_length_and_stays_printable(string text, int encodedLength)
    {
        var encoded = LMD5Code.Encode(text);

        Assert.Equal(encodedLength, encoded.Length);
        // Length follows the UTF-8 bytes, not the characters: three bytes fill four symbols,
        // rounded up with no padding. Four bytes give (16 + 2) / 3 = 6, and the six bytes of "金币"
        // give 26 / 3 = 8.
        Assert.Equal((Encoding.UTF8.GetByteCount(text) * 4 + 2) / 3, encoded.Length);
        // The range '0' to 'o' spans 64 consecutive characters, one for each value of six bits.
        Assert.All(encoded, ch => Assert.InRange(ch, '0', 'o'));
        Assert.Equal(text, LMD5Code.Decode(encoded));
    }

    [Fact]
    public void Values_are_stored_under_encoded_keys_bound_to_the_install()
    {
        using var w = new CoreWorld(loadItems: false);

        Assert.Equal(0, LPlayerUtils.GetInt("curReviveVideoCnt", 0));
        LPlayerUtils.Save("curReviveVideoCnt", 2);

        Assert.Equal(2, LPlayerUtils.GetInt("curReviveVideoCnt", 0));
        Assert.DoesNotContain(w.World.Prefs.Keys, k => k.Contains("curReviveVideoCnt"));
        Assert.Contains(LPlayerUtils.GetKey("curReviveVideoCnt"), w.World.Prefs.Keys);
        Assert.False(w.World.Prefs.HasKey("imei"));
        Assert.Equal(LPlayerUtils.imei, w.World.Prefs.GetString(LPlayerUtils.InstallIdKey));
        Assert.Equal(32, LPlayerUtils.imei.Length);
    }

    [Fact]
    public void A_stored_value_that_is_not_a_number_reads_as_zero_not_the_default()
    {
        using var w = new CoreWorld(loadItems: false);
        LPlayerUtils.Save("counter", "abc");

        // The key exists, so the default 5 is not used, and the failed parse gives 0. The default
        // applies when the key is missing, as the last line shows.
        Assert.Equal(0, LPlayerUtils.GetInt("counter", 5));
        Assert.Equal(0f, LPlayerUtils.GetFloat("counter", 5f));
        Assert.Equal("abc", LPlayerUtils.GetString("counter", "x"));
        Assert.Equal(1.25f, LPlayerUtils.GetFloat("missing", 1.25f));
    }
}
