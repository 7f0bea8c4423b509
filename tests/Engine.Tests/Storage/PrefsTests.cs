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
        Assert.Equal((5, "none", 0), (coins.Value, asText.Value, (int)money.Value)); // Read before any write.

        sameKey.Value = 7;
        Assert.Equal(7, coins.Value);
        prefs.Set("coins", PrefValue.Of("12"));
        Assert.Equal((0, "12", 12), (coins.Value, asText.Value, (int)money.Value));
        prefs.Delete("coins");
        Assert.Equal((0, "none", false), (coins.Value, asText.Value, coins.IsSet));
        coins.Value = 3;
        prefs.DeleteAll();
        Assert.Equal(0, sameKey.Value);

        prefs.Sealed = true;
        coins.Value = 9;
        Assert.Equal(0, coins.Value);
    }
}
