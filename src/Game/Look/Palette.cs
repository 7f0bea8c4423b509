namespace CartridgeMogul.Look;

/// <summary>The game's colours, named for what they mean.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x2B2350);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E5);
    public static readonly Colour White = Colour.White;
    public static readonly Colour Bar = Colour.Hex(0x3B3470);
    public static readonly Colour Go = Colour.Hex(0x35C46A);
    public static readonly Colour Gold = Colour.Hex(0xFFC531);
    public static readonly Colour Danger = Colour.Hex(0xFF6B5E);
    public static readonly Colour Structure = Colour.Hex(0x7B5CF0);
    public static readonly Colour Info = Colour.Hex(0x3AA0FF);
    public static readonly Colour Disabled = Colour.Hex(0xB9B4CC);

    /// <summary>A tab that is not chosen, or a button that says no.</summary>
    public static readonly Colour Quiet = Colour.Hex(0x9D93CF);

    /// <summary>The dark hollows in the bars, and the pale ones in cream.</summary>
    public static readonly Colour Well = Colour.Hex(0x241D49);
    public static readonly Colour Sunken = Colour.Hex(0xE9E1D6);

    /// <summary>The ground of an offer's card.</summary>
    public static readonly Colour Butter = Colour.Hex(0xFFE8A3);

    /// <summary>Text on cream: an aside, a gain and a loss.</summary>
    public static readonly Colour Muted = Colour.Hex(0x6E6890);
    public static readonly Colour Gain = Colour.Hex(0x1E9049);
    public static readonly Colour Loss = Colour.Hex(0xD6402F);

    /// <summary>Text on the dark bars: money per second and per tap.</summary>
    public static readonly Colour Mint = Colour.Hex(0x8CF5B0);
    public static readonly Colour Sky = Colour.Hex(0x9FD4FF);

    /// <summary>What lies over the game behind a panel.</summary>
    public static readonly Colour Shade = Well.WithAlpha(0.66f);

    public static readonly ImmutableArray<Colour> Rainbow = [Danger, Gold, Go, Info, Structure, White];

    /// <summary>The one darker tone that every colour is shaded with.</summary>
    public static Colour Darker(this Colour colour) => colour.Mix(Ink, 0.32f);
}
