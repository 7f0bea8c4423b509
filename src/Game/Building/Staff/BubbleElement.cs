/*
 * A handler whose two methods have empty bodies and change nothing.
 */
namespace CartridgeMogul.Building;

public sealed class BubbleElement(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void ResetElement() { } // TODO
}
