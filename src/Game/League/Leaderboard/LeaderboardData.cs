namespace CartridgeMogul.League;

/// <summary>Somebody on the friends tab, whose fortune never changes.</summary>
public sealed record LeaderboardData(string CharacterName, string CharacterSprite, BigInteger CharacterBalance)
    : ICheckedRow
{
    public void Check(RowCheck check) => check.Picture(CharacterSprite);
}
