namespace CartridgeMogul.Building;

// TODO
public sealed class ChatCycle(GameManager game) : Handler(game)
{
    public void FloorUpdated(int floorIndex) { }

    public void ActivateChatBubble() { }

    public void DeactiveChatBubble() { }
}
