namespace CartridgeMogul.Icons;

public sealed class UIGameIconBundleHandler(GameManager game) : Handler(game)
{
    public string? GetPremadeIconSprite(string id, int slot) => null; // TODO

    public string? GetIconCreatorSprite(string id, int slot, string drawing) => null; // TODO

    public void SetPremadeIconSectionRect() { } // TODO
}
