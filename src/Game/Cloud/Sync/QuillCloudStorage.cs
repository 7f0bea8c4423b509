namespace CartridgeMogul.Cloud;

public sealed class QuillCloudStorage(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
