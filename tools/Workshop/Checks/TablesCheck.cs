namespace CartridgeMogul.Workshop;

/// <summary>Starts a game, which loads and checks every table.</summary>
public sealed class TablesCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        try
        {
            using var player = Player.Playing(Fixture.LateGame);
            return content.Gaps;
        }
        catch (InvalidDataException error)
        {
            return [error.Message];
        }
    }
}
