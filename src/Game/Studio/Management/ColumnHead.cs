namespace CartridgeMogul.Studio;

/// <summary>The word over a column of a list, with what the prestige store has done for that column.</summary>
public sealed class ColumnHead : Row
{
    private readonly Pill percent = new(Palette.Go, height: 28);

    public ColumnHead(string name, string key)
        : base(gap: 8)
    {
        percent.Label.Name = name;
        this.Holding(Labels.Note(key), percent);
    }

    public void ShowPercent(int change)
    {
        percent.Active = change != 0;
        percent.Label.Text = $"{change:+0;-0}%";
    }
}
