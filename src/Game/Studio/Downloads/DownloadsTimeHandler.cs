namespace CartridgeMogul.Studio;

/// <summary>Launched games are downloaded for as long as the studio is open, later games faster than early ones.</summary>
public sealed class DownloadsTimeHandler(GameManager game) : Handler(game), IUpdatable
{
    private float sinceLastSecond;

    private ImmutableArray<GameTabData> Games => Game.Data.GameTabDatas;

    public void Update(float seconds)
    {
        // A save from the cloud is about to replace this one.
        if (Game.Currency.CloudDataAvailable || (sinceLastSecond += seconds) < 1)
            return;
        sinceLastSecond = 0;
        for (var index = 0; index < Games.Length; index++)
        {
            if (Games[index].IsLaunched)
                Games[index].Counter = Games[index].Counter.Grown(index + 1);
        }
    }

    public void UpgradeGameTab(int index) => Games[index].Counter = Games[index].Counter.Updated();

    /// <summary>Counts a game's new downloads, and takes off those who did not keep it.</summary>
    public DownloadCounter GetDownloadCount(int index) =>
        Games[index].Counter = Games[index].Counter.Counted(Games[index].Row.UninstallRatio);

    public void ResetOnPrestige() => sinceLastSecond = 0;
}
