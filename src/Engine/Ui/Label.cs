namespace CartridgeMogul.Engine.Ui;

/// <summary>A text that wraps and shrinks to its rectangle. Bound to a key, it follows the language.</summary>
public class Label(TextStyle style, string? key = null) : Widget
{
    private string? key = key;
    private Func<string, string>? format;
    private string? text;
    private TextBlock? block;
    private TextLayout? layout;

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = style;

    /// <summary>What is shown. Setting it lets go of the key.</summary>
    public string Text
    {
        get
        {
            if (text is null && key is not null && IsOnStage)
                text = format is null ? Stage.Texts.Translate(key) : format(Stage.Texts.Translate(key));
            return text ?? "";
        }
        set
        {
            if (key is null && text == value)
                return;
            key = null;
            format = null;
            text = value;
            Refresh();
        }
    }

    public string? Key
    {
        get => key;
        set
        {
            if (key != value || format is not null)
                Bind(value, null);
        }
    }

    /// <summary>Honours colour tags. Never for a text that holds anything the player typed.</summary>
    public bool Rich { get; init; }

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => Rich ? RichText.Parse(Text).Plain : Text;

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool Overflows => Text.Length > 0 && LayoutFor(Rect).Overflows;

    /// <summary>Where the letters of each line lie, in its own space. Empty while it shows nothing.</summary>
    public IEnumerable<Rect> LineBounds =>
        Text.Length > 0 ? LayoutFor(Rect).LineBounds(Rect.Inset(Padding).At(Anchor.TopLeft)) : [];

    private string Drawn => Style.Capitals ? Stage.Texts.ToUpper(Text) : Text;
    private TextBlock Block => block ??= new(Rich ? RichText.Parse(Drawn) : new(Drawn), Style, Stage.Fonts);

    /// <summary>Shows a key's text with its placeholders filled in, now and after a change of language.</summary>
    public void Bind(string? textKey, Func<string, string>? fill)
    {
        key = textKey;
        format = fill;
        text = null;
        Refresh();
    }

    internal void Refresh()
    {
        if (key is not null)
            text = null;
        layout?.Dispose();
        layout = null;
        block = null;
        if (!HasFixedSize)
            InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        IsOnStage ? Block.Measure(availableWidth) : default;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            LayoutFor(LaidOutRect).Draw(painter, LaidOutRect.Inset(Padding).At(Anchor.TopLeft));
    }

    private TextLayout LayoutFor(Rect rect)
    {
        var box = rect.Inset(Padding).Size;
        if (layout?.Box == box)
            return layout;
        layout?.Dispose();
        return layout = Block.Fit(box);
    }
}
