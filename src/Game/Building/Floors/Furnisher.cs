namespace CartridgeMogul.Building;

/// <summary>Turns the layout table into movables, binding each to the employee or accessory of its name.</summary>
public sealed class Furnisher(GameManager game)
{
    private readonly List<string> employeeNames = [.. game.Data.CharacterDatas.Select(row => row.CharacterName)];
    private readonly List<string> accessoryNames =
    [
        .. game.Data.AccessoryElementDatas.Select(row => row.AccessoryName),
    ];

    public ImmutableArray<Movable> MakeMovables() =>
        [.. game.Data.MovableDatas.Select((data, index) => new Movable(index + 1, data, MakeBody(data)))];

    /// <summary>The employees or the accessories among one storey's movables.</summary>
    public ImmutableArray<FloorObjectData> Bind(ImmutableArray<Movable> movables, MovableKind kind) =>
        [
            .. from movable in movables
            where movable.Data.Kind == kind && RowOf(movable.Data) >= 0
            let belongings = movables.Where(other =>
                other.Data.Kind == MovableKind.Belonging && other.Name == movable.Name
            )
            select new FloorObjectData(RowOf(movable.Data), movable, [.. belongings]),
        ];

    private int RowOf(MovableData data) =>
        (data.Kind == MovableKind.Employee ? employeeNames : accessoryNames).IndexOf(data.Name);

    private Node MakeBody(MovableData data) =>
        (data.Kind, RowOf(data)) switch
        {
            (MovableKind.Employee, < 0) => Missing(data, "character"),
            (MovableKind.Employee, var row) => new Character(game, row, data.Storey),
            (MovableKind.Accessory, < 0) => Missing(data, "accessory"),
            (MovableKind.Accessory, var row) => new Sprite(game.Data.AccessoryElementDatas[row].AccessorySprite),
            _ => new Sprite(data.Picture),
        };

    // It keeps its number, since the numbers after it are in saves, but is never shown.
    private Node Missing(MovableData data, string what)
    {
        game.Log.LogWarning("{Name} {What} not found on {Storey}", data.Name, what, data.Storey);
        return new();
    }
}
