namespace CartridgeMogul.Workshop;

/// <summary>One feature's share of the fixtures. Every class that implements this is asked.</summary>
public interface IFixtureShare
{
    /// <summary>Writes into a game that is built but not started. The lists of <c>game.Saved</c> are stored afterwards.</summary>
    void Write(Fixture fixture, GameManager game);
}
