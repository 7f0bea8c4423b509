namespace CartridgeMogul.League;

/// <summary>How somebody appears in the league. What they have not got is left out.</summary>
public sealed record Appearance(string? Avatar, string? Frame = null, string? Flag = null);

/// <summary>An avatar in its frame.</summary>
public sealed class Portrait : Widget
{
    /// <summary>The share of a frame's width that an avatar fills.</summary>
    private const float Opening = 0.76f;

    private readonly Image avatar = new();
    private readonly Image frame = new();

    public Portrait(float side)
    {
        Size = new(side);
        this.Holding(avatar.Sized(side * Opening), frame.Sized(side));
    }

    public void Show(Appearance look)
    {
        avatar.Picture = look.Avatar;
        frame.Picture = look.Frame;
    }
}
