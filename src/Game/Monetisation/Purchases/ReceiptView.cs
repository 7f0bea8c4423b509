namespace CartridgeMogul.Monetisation;

/// <summary>One thing that was bought, as the receipt shows it.</summary>
public sealed record ReceiptLine(string Picture, string Text);

/// <summary>The thank-you after a purchase: its pictures in a sunburst, and a line for each.</summary>
public sealed class ReceiptView : Dialog
{
    private readonly Row pictures = new(gap: 10);
    private readonly Column texts = new(gap: 12);

    public ReceiptView()
        : base("receipt", "Till/receiptTitle")
    {
        BandColour = Palette.Go;
        BackButton = Okay;
        Body = new Column(gap: 26) { Flourishes.Prize(pictures, height: 260), texts, Okay };
        Band.Add(Flourishes.Confetti());
    }

    public TextButton Okay { get; } = Buttons.Go("close", "Common/okay");

    public void Describe(IReadOnlyList<ReceiptLine> lines)
    {
        pictures.DestroyChildren();
        texts.DestroyChildren();
        pictures.Add(lines.Select(line => new Image(line.Picture).Sized(lines.Count > 1 ? 180 : 220)));
        texts.Add(lines.Select((line, i) => new Label(TextStyles.Body) { Name = $"line-{i + 1}", Text = line.Text }));
    }
}
