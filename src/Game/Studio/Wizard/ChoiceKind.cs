namespace CartridgeMogul.Studio;

/// <summary>One of the four things that the player decides about a game: its table, and where the answer is kept.</summary>
public sealed record ChoiceKind(
    string Name,
    Func<DataHandler, ImmutableArray<GameChoice>> Options,
    Func<GameTabData, Stored<int>> Answer
)
{
    public static ImmutableArray<ChoiceKind> All { get; } =
    [
        new("platform", data => data.GamePlatformTypeDatas, game => game.PlatformType),
        new("story", data => data.GameStoryTypeDatas, game => game.StoryType),
        new("category", data => data.GameCategoryTypeDatas, game => game.CategoryType),
        new("graphics", data => data.GameGraphicTypeDatas, game => game.GraphicType),
    ];

    /// <summary>An answer that the table does not have reads as its first row.</summary>
    public GameChoice ChosenFor(GameTabData game, DataHandler data) =>
        Options(data).ElementAtOrDefault(Answer(game).Value) ?? Options(data)[0];
}
