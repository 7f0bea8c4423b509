using System.Globalization;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Icons;

/// <summary>
/// One layer of a drawn icon, stored as a run of letters and numbers: <c>T2I4C2X-12.5Y30R45F0S220A-1B-1</c>.
/// Its position counts from the middle of the work area, y upwards, and its rotation counter-clockwise.
/// </summary>
public sealed partial record LayerRecord(IconTab Tab, int IconIndex)
{
    public const int None = -1;

    /// <summary>The side of the work area, which a new layer fills.</summary>
    public const float FullSize = 280;

    public int ColorIndex { get; init; } = None;
    public Vector2 Position { get; init; }
    public float Rotation { get; init; }
    public bool Flipped { get; init; }
    public float Size { get; init; } = FullSize;
    public int BundleIconIndex { get; init; } = None;
    public int BundleId { get; init; } = None;

    public bool CanColor => Tab == IconTab.Letters;

    /// <summary>The id of the pack icon that the picture belongs to; null for a picture of the palette.</summary>
    public string? PackIconId =>
        BundleIconIndex >= 0 && BundleId >= 0 ? PackName.IconId(BundleIconIndex, BundleId) : null;

    [GeneratedRegex("([A-Z])([-.0-9]*(?:E[-+]?[0-9]+)?)")]
    private static partial Regex Token { get; }

    public static LayerRecord Of(PackIcon icon, IconTab tab) =>
        new(tab, None) { BundleIconIndex = icon.Index, BundleId = PackName.NumberOf(icon.Pack.BundleName) };

    /// <summary>A missing token reads as -1. Null for a record with an unreadable number or without a size.</summary>
    public static LayerRecord? Parse(string text)
    {
        var tokens = new Dictionary<char, float>();
        foreach (Match token in Token.Matches(text))
        {
            if (
                !float.TryParse(token.ValueSpan[1..], CultureInfo.InvariantCulture, out var value)
                || !float.IsFinite(value)
            )
                return null;
            tokens.TryAdd(token.Value[0], value);
        }

        var record = new LayerRecord((IconTab)Whole('T'), Whole('I'))
        {
            ColorIndex = Whole('C'),
            Position = new(Read('X'), Read('Y')),
            Rotation = Read('R'),
            Flipped = Whole('F') != 0,
            Size = Read('S'),
            BundleIconIndex = Whole('A'),
            BundleId = Whole('B'),
        };
        return record.Size > 0 ? record : null;

        float Read(char letter) => tokens.GetValueOrDefault(letter, None);
        int Whole(char letter) => (int)Read(letter);
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"T{(int)Tab}I{IconIndex}C{ColorIndex}X{Text(Position.X)}Y{Text(Position.Y)}R{AngleText(Rotation)}F{(Flipped ? 1 : 0)}S{Text(Size)}A{BundleIconIndex}B{BundleId}"
        );

    private static string Text(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    private static string AngleText(float degrees)
    {
        var turn = degrees % 360;
        var text = Text(turn < 0 ? turn + 360 : turn);
        return text == "360" ? "0" : text;
    }
}
