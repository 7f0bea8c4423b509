/*
 * Resolves the $names in a picture's markup. The constructor gathers all settings in one
 * dictionary, where the last to set a name wins, and Fill replaces each reference with what
 * ValueOf finds. ValueOf calls Fill on the value in turn, so values may refer to others, though
 * not in a circle. Figure also uses IsSetting, to leave the settings out of the drawing.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace CartridgeMogul.Workshop.People;

/// <summary>
/// The values that parts name as <c>$skin</c> or <c>$near-arm</c>. A part's <c>data-</c> attributes set them, later
/// parts over earlier ones, and the look over all. Every colour also comes as <c>-dark</c> and <c>-light</c>.
/// </summary>
public sealed partial class Variables
{
    private const string Prefix = "data-";
    private static readonly SKColor Shade = SKColor.Parse("#2B2350");

    private readonly Dictionary<string, string> values = [];

    public Variables(IEnumerable<XElement> parts, IEnumerable<KeyValuePair<string, string>> overrides)
    {
        foreach (var attribute in parts.Attributes().Where(IsSetting))
            values[attribute.Name.LocalName[Prefix.Length..]] = attribute.Value;
        foreach (var (name, value) in overrides)
            values[name] = value;
    }

    public static bool IsSetting(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith(Prefix, StringComparison.Ordinal);

    public string Fill(string text) => Reference().Replace(text, match => ValueOf(match.Groups[1].Value));

    /// <summary>
    /// A name ends at the first character that is neither a lower-case letter nor a hyphen.
    /// </summary>
    [GeneratedRegex(@"\$([a-z-]+)")]
    private static partial Regex Reference();

    /// <summary>
    /// Moves each channel towards the other colour by share and drops the fraction: #000000 with
    /// white at 0.3 gives 76.5, so #4C4C4C. Transparency is not carried over.
    /// </summary>
    private static string Mix(string colour, SKColor other, float share)
    {
        var own = SKColor.Parse(colour);
        int Blend(byte from, byte to) => (int)float.Lerp(from, to, share);
        return $"#{Blend(own.Red, other.Red):X2}{Blend(own.Green, other.Green):X2}{Blend(own.Blue, other.Blue):X2}";
    }

    /// <summary>
    /// A value set outright comes first, so a look can give its own skin-dark. Otherwise a shade is
    /// derived only for a name of exactly two words; near-arm-dark would throw.
    /// </summary>
    private string ValueOf(string name) =>
        values.TryGetValue(name, out var value)
            ? Fill(value)
            : name.Split('-') switch
            {
                [var colour, "dark"] => Mix(ValueOf(colour), Shade, 0.2f),
                [var colour, "light"] => Mix(ValueOf(colour), SKColors.White, 0.3f),
                _ => throw new InvalidDataException($"Nothing gives ${name} a value."),
            };
}
