namespace CartridgeMogul.Icons;

/// <summary>Offers the packs' icons in the wizard and the editor, and says which of them a game may still wear.</summary>
public sealed class UIGameIconBundleHandler(GameManager game) : Handler(game)
{
    // An icon stays known while the editor's tutorial hides it, so that the games list keeps its pictures.
    private readonly Dictionary<string, PackIcon> known = [];
    private readonly List<PackIcon> offered = [];

    private GameTabHandler GameTab => Game.Ui.ThreeTab.GameTab;
    private IconCreatorHandler Editor => Game.Ui.ThreeTab.IconCreator;
    private GameTabData CurrentGame => Game.Data.GameTabDatas[GameTab.GameTabIndex];

    /// <summary>Offers these packs and no others, the last one first.</summary>
    public void SetupUIGameIconBundles(IEnumerable<GameIconLocalData> packs)
    {
        offered.Clear();
        offered.AddRange(packs.SelectMany(pack => pack.Icons).Reverse());
        known.Clear();
        offered.ForEach(icon => known[icon.Id] = icon);
        ShowOffered();
    }

    /// <summary>Takes every icon out of the lists until they are set up again.</summary>
    public void ResetAllElements()
    {
        offered.Clear();
        ShowOffered();
    }

    public void OnClickIcon(PackIcon icon, IconList list)
    {
        if (icon.Owned)
        {
            icon.Badges.BadgeIn(list).Value = false;
            ShowOffered();
            Select(icon, list);
        }
        else if (
            Game.RemoteParameters.IconBundleCanRent.Value
            && (icon.Pack.CanRent.Value || icon.IsOnTrial(Game.InternetDateTime))
        )
            Game.Ui.IconBundleTryPanel.OnEnterAnimation(icon, list);
        else
            Game.Ui.IconBundleStore.OnEnterAnimation(icon.Pack);
    }

    /// <summary>Makes the icon the game's own, or one of its halves a new layer of the drawing.</summary>
    public void Select(PackIcon icon, IconList list)
    {
        if (list != IconList.Premade)
        {
            Editor.AddPackLayer(icon, list == IconList.Background ? IconTab.Backgrounds : IconTab.Pictures);
            return;
        }
        Play(AudioClipType.ButtonSound);
        Choose(icon);
        Game.Tutorial.OnClickNewGameTutorialNext(21);
    }

    /// <summary>A new or hand-drawn game starts on the newest owned icon; one with an icon of its own keeps that.</summary>
    public void SetPremadeIconSectionRect()
    {
        var game = CurrentGame;
        var wearsPackIcon = game.BundleIconSelected.Value && game.PremadeIconSelected.Value;
        var keepsPlainIcon = !wearsPackIcon && game.IsLaunched && game.PremadeIconSelected.Value;
        if (wearsPackIcon && known.ContainsKey(game.BundleIconId.Value))
        {
            if (GetPremadeIconSprite(game.BundleIconId.Value, GameTab.GameTabIndex) != GameTabHandler.DefaultGameIcon)
                GameTab.MarkPackIcon(game.BundleIconId.Value);
        }
        else if (!keepsPlainIcon && offered.Find(icon => icon.Owned) is { } newest)
            Choose(newest);
        else
            Wear(game, null);
    }

    /// <summary>The picture of a game that wears a pack's icon; null while the packs are still loading.</summary>
    public string? GetPremadeIconSprite(string id, int slot) =>
        PictureFor(id, slot, icon => icon.Pictures.IconComplete);

    /// <summary>The same for a game whose drawing has a borrowed picture in it.</summary>
    public string? GetIconCreatorSprite(string id, int slot, string drawing) => PictureFor(id, slot, _ => drawing);

    public bool IsIconCreatorRentIcon(string id) => known.GetValueOrDefault(id) is { Owned: false };

    /// <summary>The icon if the player may draw with it now: it is owned, or its trial is running.</summary>
    public PackIcon? FindUsable(string id) =>
        known.GetValueOrDefault(id) is { } icon && (icon.Owned || icon.IsOnTrial(Game.InternetDateTime)) ? icon : null;

    private static void Wear(GameTabData game, PackIcon? icon)
    {
        game.BundleIconId.Value = icon?.Id ?? "";
        game.BundleIconSelected.Value = icon is not null;
        game.BundleIconTimerActive.Value = icon is { Owned: false };
    }

    private void Choose(PackIcon icon)
    {
        CurrentGame.PremadeIcon.Value = 0;
        Wear(CurrentGame, icon);
        GameTab.MarkPackIcon(icon.Id);
    }

    private string? PictureFor(string id, int slot, Func<PackIcon, string> picture)
    {
        var icon = known.GetValueOrDefault(id);
        if (icon is null && !Game.IconBundles.IsInitialised)
            return known.Count == 0 ? null : GameTabHandler.DefaultGameIcon;
        if (icon is { Owned: false } && icon.Pack.RentDateTime.Value >= Game.InternetDateTime)
            return picture(icon);
        Game.Data.GameTabDatas[slot].BundleIconTimerActive.Value = false;
        return icon is { Owned: true } ? picture(icon) : GameTabHandler.DefaultGameIcon;
    }

    private void ShowOffered()
    {
        GameTab.ShowPackIcons(ChoicesIn(IconList.Premade));
        Editor.ShowPackIcons(IconTab.Backgrounds, ChoicesIn(IconList.Background));
        Editor.ShowPackIcons(IconTab.Pictures, ChoicesIn(IconList.Foreground));
    }

    private PackIconChoice[] ChoicesIn(IconList list) =>
        [
            .. offered.Select(icon => new PackIconChoice(
                icon.Id,
                icon.Pictures.In(list),
                icon.Owned,
                icon.IsNewIn(list),
                () => OnClickIcon(icon, list)
            )),
        ];
}
