namespace CartridgeMogul.Studio;

/// <summary>Reviews of each launched game arrive one by one until its slots are full, and leave when the player answers them.</summary>
public sealed class GameReviewHandler(GameManager game) : Handler(game), IUpdatable
{
    public const int SlotCount = 5;

    /// <summary>Until the first prestige reset, this many games get nothing but praise.</summary>
    private const int ShelteredGames = 3;

    // Looked at for every game in every frame, so held here rather than looked up through the game's tables each time.
    private readonly ImmutableArray<GameTabData> games = game.Data.GameTabDatas;
    private readonly ImmutableArray<GameTabReviewData> records = game.Data.GameTabReviewDatas;
    private readonly float[] waited = new float[game.Data.GameTabReviewDatas.Length];
    private readonly bool[] full = new bool[game.Data.GameTabReviewDatas.Length];

    /// <summary>A save from the cloud is about to replace this one.</summary>
    private bool Suspended => Game.Currency.CloudDataAvailable;

    public void OnInitialise()
    {
        foreach (var (index, record) in records.Index())
        {
            waited[index] = record.TimeProgress.Value;
            full[index] = record.Reviews.Length >= SlotCount;
        }
    }

    public void Update(float seconds)
    {
        if (Suspended)
            return;
        for (var index = 0; index < waited.Length; index++)
        {
            if (full[index] || !games[index].IsLaunched)
                continue;
            waited[index] += seconds;
            if (waited[index] >= records[index].SavedReviewsTime.Value)
                ReceiveReview(index);
        }
    }

    public void UpgradeGameReviewData(int index, int level) => records[index].SetPaceFor(level);

    /// <summary>Likes or dislikes a review, which frees its slot.</summary>
    public void Answer(int index, int slot, bool liked)
    {
        var held = records[index].Reviews;
        if (slot >= held.Length)
            return;
        Store(index, held.RemoveAt(slot));
        var reward = held[slot].Reward(liked, Game.Currency.Currency);
        Game.Currency.UpdateCurrency(reward, addition: true, forLevel: false, forLeaderboard: true);
    }

    public void Save()
    {
        if (Suspended)
            return;
        for (var index = 0; index < records.Length; index++)
            records[index].TimeProgress.Value = (int)waited[index];
    }

    /// <summary>Starts again from the records, which the games tab has emptied.</summary>
    public void ResetOnPrestige() => OnInitialise();

    private void ReceiveReview(int index)
    {
        waited[index] = 0;
        var held = records[index].Reviews;
        var onlyPraise = index < ShelteredGames && Game.Ui.Reset.PrestigeLevel.Value <= 1;
        Store(index, held.Add(Review.Draw(Game.Random, held, onlyPraise)));
        Game.Ui.ThreeTab.GameTab.EnableStatNotification(index);
    }

    private void Store(int index, ImmutableArray<Review> reviews)
    {
        records[index].Reviews = reviews;
        full[index] = reviews.Length >= SlotCount;
    }
}
