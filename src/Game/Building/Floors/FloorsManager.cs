namespace CartridgeMogul.Building;

public sealed class FloorsManager(GameManager game) : Handler(game)
{
    public int MaxFloor { get; private set; } = -1;
    public bool TutorialActive { get; private set; }
    public bool IsInitialised { get; private set; }

    public void UpdateFloorData() { } // TODO

    public void OnInitialise() { } // TODO

    public void UpdateFloor(int floor) { } // TODO

    public void UpdateCharacter() { } // TODO

    public void UpdateCharacterWithPoof() { } // TODO

    public void UpdateFounderCharacter() { } // TODO

    public void UpdateAccessory(int levelNumber) { } // TODO

    public void UpdateAccessoryWithPoof() { } // TODO

    public void UpdateTutorialBool() { } // TODO

    public void ResetFloors() { } // TODO

    public void EnableEditTutorialObjects() { } // TODO

    public void ToggleEditTutorialHighlightObjects(bool shown) { } // TODO

    public void StartAnimation() { } // TODO

    public void DeactiveAnimation() { } // TODO

    public void DeactiveHoldForCustomize() { } // TODO

    public void FloorUpdated(int floorIndex) { } // TODO

    public void ActivateChatBubble() { } // TODO

    public void DeactiveChatBubble() { } // TODO

    public void ToggleSpecialCharacter(bool shown) { } // TODO
}
