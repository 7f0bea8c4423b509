/*
 * Checks that Prefs hands out typed views of a key which share its stored value, so a write or
 * delete made in one place shows in the others. The second test stores a value as a given kind and
 * reads it back as whole number, real and money, with a fallback where it can't be read.
 */
using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void ADeclaredValueFollowsEveryWriteToItsKey()
    {
        var prefs = new Prefs(new Dictionary<string, PrefValue> { ["coins"] = PrefValue.Of(5) }, NullLogger.Instance);
        var coins = prefs.Int("coins");
        var sameKey = prefs.Int("coins");
        var asText = prefs.Text("coins", "none");
        var money = prefs.Money("coins");
        // Text doesn't read a stored number, so it gives its fallback; once "12" is stored below,
        // all three views read it.
        Assert.Equal((5, "none", 5), (coins.Value, asText.Value, (int)money.Value)); // Read before any write.

        sameKey.Value = 7;
        Assert.Equal(7, coins.Value);
        prefs.Set("coins", PrefValue.Of("12"));
        Assert.Equal((12, "12", 12), (coins.Value, asText.Value, (int)money.Value));
        prefs.Delete("coins");
        Assert.Equal((0, "none", false), (coins.Value, asText.Value, coins.IsSet));
        coins.Value = 3;
        prefs.DeleteAll();
        Assert.Equal(0, sameKey.Value);

        prefs.Sealed = true;
        // A sealed store drops the write without throwing, so the 0 left by DeleteAll stays.
        coins.Value = 9;
        Assert.Equal(0, coins.Value);
    }

    /// <summary>A number reads as what it states, whatever kind it was stored as; only what states nothing is left out.</summary>
    [Theory]
    [InlineData("integer 4", 4, 4f, "4")]
    [InlineData("real 4", 4, 4f, "4")]
    [InlineData("text 4", 4, 4f, "4")]
    [InlineData("text -1", -1, -1f, null)]
    [InlineData("real 4.5", null, 4.5f, null)]
    [InlineData("text 4.5", null, 4.5f, null)]
    [InlineData("text 4x", null, null, null)]
    [InlineData("text  4", null, null, null)]
    [InlineData("text ", null, null, null)]
    [InlineData("real 3e9", null, 3e9f, "3000000000")]
    [InlineData("real 1e300", null, null, null)]
    [InlineData("real NaN", null, null, null)]
    [InlineData("real 1e16", null, 1e16f, null)]
    public void ANumberReadsAsWhatItStatesWhateverItsKind(string stored, int? asInt, float? asReal, string? asMoney)
    {
        // Splits at the first space, so "text  4" keeps a leading space in its value and "text "
        // gives an empty one.
        var (kind, text) = (stored[..stored.IndexOf(' ')], stored[(stored.IndexOf(' ') + 1)..]);
        var value = kind switch
        {
            "integer" => new PrefValue(PrefKind.Integer, double.Parse(text, CultureInfo.InvariantCulture), null),
            "real" => new PrefValue(PrefKind.Real, double.Parse(text, CultureInfo.InvariantCulture), null),
            _ => PrefValue.Of(text),
        };
        var prefs = new Prefs(new Dictionary<string, PrefValue> { ["key"] = value }, NullLogger.Instance);

        // Null stands for the fallback, -7 or 7, which no row states, so it can't pass for a
        // reading. At 3e9 the int gives up while money still reads; at 1e300 the float does too.
        Assert.Equal(asInt ?? -7, prefs.Int("key", -7).Value);
        Assert.Equal(asReal ?? -7f, prefs.Float("key", -7).Value);
        Assert.Equal(asMoney ?? "7", $"{prefs.Money("key", 7).Value}");
    }
}
