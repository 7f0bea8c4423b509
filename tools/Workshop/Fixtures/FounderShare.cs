namespace CartridgeMogul.Workshop;

/// <summary>The studio has its name and its founder.</summary>
public sealed class FounderShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        game.Ui.FounderSelection.ChangeInCharacterSelectionPanel.Value = false;
        game.Ui.ThreeTab.CharacterHire.FounderUpgraded.Value = true;
    }
}
