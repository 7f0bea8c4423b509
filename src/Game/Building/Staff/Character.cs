namespace CartridgeMogul.Building;

// TODO
public sealed class Character : Node
{
    public Character(GameManager game, int index, EFloorType storey) =>
        Add(PeopleArt.NewSprite()).Picture = StaffFrames
            .In(index == 0 ? "people/founders/0-0/" : game.Data.CharacterDatas[index].Row.Folder)
            .Idle;

    public Vector2 Size => new(2.5f, 3);
    public bool CharacterActive { get; set; }
    public bool RageActive { get; set; }

    public void OnInit() => Active = false;

    public void ShowFounder() { }

    public void ToggleEnableCharacter(bool shown) => Active = shown;

    public void UpdateBubbleTransform(Vector2 position) { }
}
