namespace CartridgeMogul.Workshop;

/// <summary>A fixture is a save of this version, with nothing to convert.</summary>
public sealed class ConversionShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game) => game.Converter.ConversionCompleted.Value = true;
}
