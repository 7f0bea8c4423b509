namespace CartridgeMogul.Building;

public sealed class EditLayoutHandler(GameManager game) : Handler(game)
{
    public ImmutableArray<StoredPlacement> Placements { get; } =
    [.. game.Data.MovableDatas.Select((_, i) => new StoredPlacement(game.Prefs, i + 1))];
    public bool EditLayoutActive { get; set; }

    public int GetMovableFloorIndex(int number) => 0; // TODO

    public void OnInitialise() { } // TODO

    public void UpdateOldToNewCmgData() { } // TODO
}
