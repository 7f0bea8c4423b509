namespace CartridgeMogul.Building;

public sealed class EditLayoutUIHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnTutorialStateChange() { } // TODO

    public void ToggleBottomPanel(bool shown) { } // TODO

    public void ToggleResetBackButton(bool usable) { } // TODO

    public void OnClickResetButton() { } // TODO

    public void OnClickAcceptButton() { } // TODO

    public void ToggleFloorResetButtons(bool shown) { } // TODO
}
