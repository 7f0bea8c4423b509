namespace CartridgeMogul.Studio;

/// <summary>A game that the studio can make, as the table of games describes it.</summary>
/// <param name="GameSaveKeyName">How every stored key of the game begins.</param>
/// <param name="GameName">Its working title, until the player names it.</param>
/// <param name="Cover">Its concept art, shown until it is launched.</param>
/// <param name="UninstallRatio">The percentage of its downloads that players remove again.</param>
/// <param name="GameCreateTime">Seconds between its reviews at level 1.</param>
/// <param name="GameReviewTime">Seconds between its reviews at level 2.</param>
/// <param name="UpgradeTime">Seconds that each further level adds to that.</param>
public sealed record GameRow(
    string GameSaveKeyName,
    string GameName,
    string Cover,
    int UninstallRatio = 90,
    int GameCreateTime = 15,
    int GameReviewTime = 10,
    int UpgradeTime = 2
) : ICheckedRow
{
    public void Check(RowCheck check)
    {
        check.Picture(Cover);
        check.That(NameFilter.Clean(GameName) == GameName, "the name is one that a player could type");
        check.That(UninstallRatio is >= 0 and <= 100, "the uninstall ratio is a percentage");
    }
}
