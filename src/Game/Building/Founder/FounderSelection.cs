namespace CartridgeMogul.Building;

public sealed class FounderSelection(GameManager game) : Handler(game)
{
    public Stored<bool> EditCompanyNameTutorial { get; } = game.Prefs.Bool("EditCompanyNameTutorial");
    public Stored<bool> ChangeInCharacterSelectionPanel { get; } =
        game.Prefs.Bool("ChangeInCharacterSelectionPanel1", true);

    public FounderLook Founder => FounderLook.Saved(Game.Saved);
    public string Portrait => Founder.Portrait;
    public string GetMenuTabIcon => Founder.Portrait;
    public string GetFloorIcon => Founder.Figure;

    public string Picture(string frame) => Founder.Folder + frame;

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnExitAnimation() { } // TODO
}
