namespace CartridgeMogul.Building;

// TODO
public sealed class WorkSequence(GameManager game) : Handler(game)
{
    public bool ContinueAnimation => false;
    public bool RageAnimation => false;

    public void StartAnimation() { }

    public void DeactiveAnimation() { }

    public void DeactiveHoldForCustomize() { }
}
