namespace CartridgeMogul.Studio;

/// <summary>The icon of each launched game. Looking one up may read a file or end a trial, so the answers are kept.</summary>
public sealed class GameIcons(GameManager game)
{
    private readonly string?[] pictures = new string?[game.Data.GameTabDatas.Length];

    /// <summary>Null while the icon's pack is still loading.</summary>
    public string? this[int index] => pictures[index];

    public bool IsOnTrial(int index) => pictures[index] is not null && WatchesTrial(game.Data.GameTabDatas[index]);

    public void Refresh(int index) => pictures[index] = game.Data.GameTabDatas[index].IsLaunched ? LookUp(index) : null;

    public void RefreshAll()
    {
        for (var index = 0; index < pictures.Length; index++)
            Refresh(index);
    }

    private static bool WatchesTrial(GameTabData data) =>
        data.BundleIconSelected.Value && data.BundleIconTimerActive.Value;

    private string? LookUp(int index)
    {
        var data = game.Data.GameTabDatas[index];
        var own = data.PremadeIconSelected.Value
            ? game.Data.PremadeIcons.ElementAtOrDefault(data.PremadeIcon.Value)?.Picture
            : game.Ui.ThreeTab.IconCreator.DrawnIcon(index);
        own ??= GameTabHandler.DefaultGameIcon;
        if (!data.BundleIconSelected.Value)
            return own;

        var packs = game.IconBundles.Picker;
        var picture = data.PremadeIconSelected.Value
            ? packs.GetPremadeIconSprite(data.BundleIconId.Value, index)
            : packs.GetIconCreatorSprite(data.BundleIconId.Value, index, own);

        // A pack that has not been read yet cannot say whether the trial still runs.
        return picture == GameTabHandler.DefaultGameIcon && WatchesTrial(data) ? null : picture;
    }
}
