namespace CartridgeMogul.Cloud;

public sealed class LanguageHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void SetDeviceLanguageToGameLanguage() { } // TODO
}
