namespace CartridgeMogul.Studio;

/// <summary>A platform, story, category or graphics style. A game stores its place in the table.</summary>
public sealed record GameChoice(string Name, string Picture) : ICheckedRow
{
    public string NameKey => "ThreeTab/" + Name;
    public string BlurbKey => "ThreeTab/about-" + Path.GetFileName(Picture);

    public void Check(RowCheck check)
    {
        check.Text(NameKey);
        check.Text(BlurbKey);
        check.Picture(Picture);
    }
}

/// <summary>An icon that any game may take. A game stores its place in the table.</summary>
public sealed record PremadeIcon(string Picture) : ICheckedRow
{
    public string Name => Path.GetFileName(Picture);

    public void Check(RowCheck check) => check.Picture(Picture);
}
