namespace CartridgeMogul.Studio;

/// <summary>The employees tab.</summary>
public sealed class CharacterHireHandler(GameManager game) : Handler(game)
{
    public Stored<bool> FounderUpgraded { get; } = game.Prefs.Bool("FounderUpgraded");

    public Stored<bool> CharacterNameChanged(int index) => Game.Prefs.Bool("CharacterNameChanged" + index);

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(int itemIndex) { } // TODO

    public void ResetData() { } // TODO

    public void ResetScroller() { } // TODO

    public void UpdateData() { } // TODO

    public void UpdateTranslation() { } // TODO

    public void UpgradeFounderOnStart() { } // TODO

    public void ShowFounderAnimation() { } // TODO
}
