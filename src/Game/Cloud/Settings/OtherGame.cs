namespace CartridgeMogul.Cloud;

/// <summary>Another game of ours, as the more-games panel and the house ads show it.</summary>
/// <param name="Id">Names its cover, and its link in the settings file.</param>
/// <param name="Pitch">The key of its one-line description.</param>
public sealed record OtherGame(string Id, string Title, string Pitch) : ICheckedRow
{
    public string Picture => $"more-games/{Id}";

    public static ImmutableArray<OtherGame> All(ContentFolder content) =>
        content.Table("more-games", MonetisationJson.Default.OtherGame);

    public void Check(RowCheck check)
    {
        check.Picture(Picture);
        check.Text(Pitch);
    }
}
