namespace CartridgeMogul.League;

/// <summary>The black market.</summary>
public sealed class BlackMarketHandler(GameManager game) : Handler(game)
{
    public DateTime ButtonTime => DateTime.MinValue; // TODO

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnClickCloseButton() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO
}
