namespace CartridgeMogul.League;

/// <summary>How rare an avatar or a frame is.</summary>
public enum ECategoryType
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>The pictures of one rarity, and how often a rival wears one of them.</summary>
public sealed record BotData(ECategoryType CategoryType, int Probability, ImmutableArray<string> Sprites)
    : IWeighted,
        ICheckedRow
{
    public void Check(RowCheck check)
    {
        check.That(Sprites.Length > 0, "a category needs a picture");
        foreach (var sprite in Sprites)
            check.Picture(sprite);
    }
}

/// <summary>A picture as it is saved: its category counted from 1, and its place in the category counted from 0.</summary>
public readonly record struct SpriteNumber(int Category, int Index);

/// <summary>A rival's avatar and frame.</summary>
public sealed record FinalBotData(SpriteNumber Avatar, SpriteNumber Frame);

/// <summary>Dresses the rivals, and keeps the catalogues that the player dresses from.</summary>
public sealed class BotAvatarFrameHandler(ContentFolder content, Prefs prefs, RandomSource random)
{
    private readonly ImmutableArray<BotData> avatarDatas = content.Table("rival-avatars", LeagueJson.Default.BotData);
    private readonly ImmutableArray<BotData> framesDatas = content.Table("rival-frames", LeagueJson.Default.BotData);

    public ProfileCatalogue UIAvatarDatas { get; } =
        new(content.Table("profile-avatars", LeagueJson.Default.UIAvatarFrameData), prefs, "PlayerProfileAvatarIndex");

    public ProfileCatalogue UIFrameDatas { get; } =
        new(content.Table("profile-frames", LeagueJson.Default.UIAvatarFrameData), prefs, "PlayerProfileFrameIndex");

    public ImmutableArray<FinalBotData> ProcessFinalData() =>
        Weighted.FillPool<FinalBotData>(_ => GetAvatarFrameData());

    public string? GetAvatarSprite(int category, int index) => Sprite(avatarDatas, category, index);

    public string? GetFrameSprite(int category, int index) => Sprite(framesDatas, category, index);

    private static string? Sprite(ImmutableArray<BotData> categories, int category, int index) =>
        categories.ElementAtOrDefault(category - 1)?.Sprites.ElementAtOrDefault(index);

    private FinalBotData? GetAvatarFrameData() =>
        Draw(avatarDatas) is { } avatar && Draw(framesDatas) is { } frame ? new(avatar, frame) : null;

    private SpriteNumber? Draw(ImmutableArray<BotData> categories) =>
        random.PickByWeight(categories) is { } category
            ? new(categories.IndexOf(category) + 1, random.Range(0, category.Sprites.Length))
            : null;
}
