/*
 * Checks what NameFilter.Clean keeps of a typed name: runs of spaces shrink to one, apostrophes
 * and hyphens go, combining accents stay.
 */
namespace CartridgeMogul.Tests;

public sealed class NameFilterTests
{
    [Theory]
    [InlineData("Moon  Miner", "Moon Miner")]
    [InlineData("<b>Bob's ~game-\\", "bBobs game")]
    [InlineData("!@#$%^&*()_+/,. 42", "!@#$%^&*()_+/,. 42")]
    [InlineData("Игра ゲーム لعبة e\u0301", "Игра ゲーム لعبة e\u0301")]
    public void ANameKeepsLettersOfAnyScriptDigitsAndAFewSigns(string typed, string kept) =>
        Assert.Equal(kept, NameFilter.Clean(typed));
}
