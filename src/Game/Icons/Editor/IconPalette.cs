namespace CartridgeMogul.Icons;

/// <summary>The editor's tabs, numbered as the layer records store them.</summary>
public enum IconTab
{
    Backgrounds,
    Pictures,
    Letters,
}

/// <summary>A row of one of the three tabs' tables.</summary>
public sealed record PalettePicture(string Picture) : ICheckedRow
{
    public void Check(RowCheck check) => check.Picture(Picture);
}

/// <summary>A paint for the letters.</summary>
public sealed record PaletteColour(string Name, string Hex) : ICheckedRow
{
    public Colour ToColour() => Colour.Hex(Convert.ToUInt32(Hex[1..], 16));

    public void Check(RowCheck check) =>
        check.That(Hex is ['#', .. { Length: 6 } digits] && digits.All(char.IsAsciiHexDigit), "a colour is #RRGGBB");
}

/// <summary>What an icon can be made of. Saved icons refer to these rows by position, so new ones go at the end.</summary>
public sealed class IconPalette(ContentFolder content)
{
    private readonly ImmutableArray<ImmutableArray<PalettePicture>> tabs =
    [
        content.Table("icon-backgrounds", IconsJson.Default.PalettePicture),
        content.Table("icon-pictures", IconsJson.Default.PalettePicture),
        content.Table("icon-letters", IconsJson.Default.PalettePicture),
    ];

    /// <summary>The first is the letters' own white.</summary>
    public ImmutableArray<PaletteColour> Colours { get; } =
        content.Table("icon-colours", IconsJson.Default.PaletteColour);

    public ImmutableArray<PalettePicture> this[IconTab tab] => tabs[(int)tab];

    public Colour TintOf(LayerRecord layer) =>
        layer.CanColor && Colours.ElementAtOrDefault(layer.ColorIndex) is { } colour ? colour.ToColour() : Colour.White;

    /// <summary>Null for a place that the palette does not have.</summary>
    public string? PictureAt(IconTab tab, int index) =>
        Enum.IsDefined(tab) ? this[tab].ElementAtOrDefault(index)?.Picture : null;
}
