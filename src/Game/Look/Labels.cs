namespace CartridgeMogul.Look;

/// <summary>The usual labels, bound to a text key if they are given one.</summary>
public static class Labels
{
    public static Label Title(string? key = null) => new(TextStyles.Title, key);

    public static Label Heading(string? key = null) => new(TextStyles.Heading, key);

    public static Label Body(string? key = null) => new(TextStyles.Body, key);

    public static Label Note(string? key = null) => new(TextStyles.Note, key);

    public static Label Caption() => new(TextStyles.Caption);

    /// <summary>A sum of money, large and golden.</summary>
    public static Label Amount(string name = "") => new Label(TextStyles.Amount).Named(name);
}
