namespace CartridgeMogul.Studio;

public sealed class ThreeTabHandler(GameManager game) : Handler(game)
{
    /// <summary>As a row to point at: none, and the operations list goes back to the top.</summary>
    public const int ListTop = -1;

    /// <summary>As a row to point at: none, and the list stays where it is.</summary>
    public const int KeepPlace = -2;

    public GameTabHandler GameTab { get; } = new(game);
    public CharacterHireHandler CharacterHire { get; } = new(game);
    public OperationHandler Operations { get; } = new(game);
    public IconCreatorHandler IconCreator { get; } = new(game);

    public bool IsOpen => false; // TODO

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(ManagementTab tab, int itemIndex) { } // TODO

    public void OnClickTab(ManagementTab tab, int itemIndex) { } // TODO

    public void OnExitAnimation() { } // TODO

    public void OnClickCloseButton() { } // TODO

    public void ResetElements() { } // TODO

    public void ToggleBackButton(bool shown) { } // TODO

    public void ToggleBackButtonForIconStore(bool shown) { } // TODO

    public void EnablePrestigeSmoke(int position) { } // TODO
}
