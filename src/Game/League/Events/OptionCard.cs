/*
 * Shows an option's title and, under it, either a coloured line for each perk or a note that there
 * are none. The labels are built once, EventData.MostPerks of them, and Show only fills and
 * toggles them, so one card can serve different options in turn.
 */
namespace CartridgeMogul.League;

/// <summary>One line of an outcome, and whether it is good news.</summary>
public readonly record struct OutcomeLine(string Text, bool IsGain);

/// <summary>An option's title above what comes of it.</summary>
public sealed class OptionCard : Column
{
    private readonly Label title = new(TextStyles.Body with { Size = 24 });
    private readonly Label nothing = Labels.Note("Events/nothing");
    private readonly ImmutableArray<Label> lines;

    public OptionCard(string name)
        : base(gap: 4)
    {
        lines =
        [
            .. Enumerable.Range(1, EventData.MostPerks).Select(number => Labels.Note().Named($"{name}-line-{number}")),
        ];
        this.Holding(title.Named($"{name}-title"), nothing).Add(lines);
    }

    public void Show(string text, IReadOnlyList<OutcomeLine> outcome)
    {
        title.Text = text;
        nothing.Active = outcome.Count == 0;
        foreach (var (index, line) in lines.Index())
        {
            // With one outcome the second label is switched off and outcome[1] is not read.
            line.Active = index < outcome.Count;
            if (!line.Active)
                continue;
            line.Text = outcome[index].Text;
            line.Style = line.Style with { Size = 20, Colour = outcome[index].IsGain ? Palette.Gain : Palette.Loss };
        }
    }
}
