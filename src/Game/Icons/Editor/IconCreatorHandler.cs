namespace CartridgeMogul.Icons;

public sealed class IconCreatorHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnClickTab1Button() { } // TODO

    public void UpdateGameNameTextOnPreviewPanel(string name) { } // TODO

    public void DeleteIconLayerData() { } // TODO

    /// <summary>The name of the picture that the player drew for a game; null when its file is missing or unreadable.</summary>
    public string? DrawnIcon(int slot) => null; // TODO
}
