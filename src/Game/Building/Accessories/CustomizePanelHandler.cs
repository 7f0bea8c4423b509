/*
 * Runs the accessory list, from the dot on the main screen to the place in the building. The
 * constructor builds one row per table entry, and each opening works out every row's state afresh
 * from the save, the player's level, the video pause and the ads. A click on a video button notes
 * its row in awaitingVideo, which OnAdSuccessful turns into the claim dialog. A locate click
 * closes the list and hands the accessory to the layout editor. The floors must exist before this
 * is constructed.
 */
namespace CartridgeMogul.Building;

/// <summary>The accessory list: what is owned and what is to come, the way to each in the building, and the next one for a video.</summary>
public sealed class CustomizePanelHandler : Handler
{
    private static readonly TimeSpan VideoPause = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan TestVideoPause = TimeSpan.FromSeconds(30);

    private readonly ImmutableArray<FloorObjectData> accessories;
    private readonly CustomizeView view;
    /// <summary>
    /// The row whose video was asked for. Opening or closing the list clears it, so a success that
    /// comes after that is ignored.
    /// </summary>
    private int? awaitingVideo;
    private bool notificationLocateActive;

    public CustomizePanelHandler(GameManager game)
        : base(game)
    {
        NotificationDone = game.Prefs.Bool("CustomizeNotificationDone");
        LocateTutorialNotificationDone = game.Prefs.Bool("LocateTutorialNotificationDone");
        // Must be filled before the view is made, because NewRow looks up each row's storey in it.
        accessories = [.. game.Floors.Floors.SelectMany(floor => floor.Accessories)];
        view = game.Mount(new CustomizeView([.. game.Data.AccessoryElementDatas.Select(NewRow)]));
        view.Close.Clicked += OnClickCloseButton;
    }

    public Stored<bool> NotificationDone { get; }
    public Stored<bool> LocateTutorialNotificationDone { get; }

    /// <summary>The main screen's button wears a dot.</summary>
    public bool HasNotification { get; private set; }

    /// <summary>Enough time has passed since the last video unlock.</summary>
    public bool IsCustomizeAdActive => Game.Now >= Game.Saved.CustomizationBufferDate.Value;

    private bool CanLocate => Game.Tutorial.EditTutorialDone.Value;

    public void OnInitialise()
    {
        if (Game.Saved.Level.Value > 1 && Game.Ui.Reset.PrestigeLevel.Value <= 1)
            EnableNotificationForCustomize();
    }

    public void OnEnterAnimation()
    {
        HasNotification = false;
        awaitingVideo = null;
        if (notificationLocateActive)
            LocateTutorialNotificationDone.Value = true;
        foreach (var (index, row) in view.Rows.Index())
            row.Show(StateOf(index), CanLocate && MovableOf(index) is not null);
        ToggleCloseButton(true);
        Game.Ui.Open(view);
        if (view.Rows.FirstOrDefault(row => row.Video.Active) is { } offer)
            view.List.Reveal(offer);
        // Comes last, because a tutorial scrolls back to the top and hides the close button,
        // undoing the steps above.
        StartTutorialIfDue();
    }

    public void OnAdSuccessful()
    {
        if (awaitingVideo is not { } index)
            return;
        Game.Saved.CustomizationBufferDate.Value = Game.Now + (Game.TestMode ? TestVideoPause : VideoPause);
        OnExitAnimation();
        Game.Ui.CustomizeClaimOnlyAccessory.OnEnterAnimation(index);
        Game.Floors.UpdateAccessory(index + 1);
    }

    /// <summary>
    /// Adds the dot only while NotificationDone is false, and leaves a dot that is already there.
    /// </summary>
    public void EnableNotificationForCustomize() => HasNotification |= !NotificationDone.Value;

    public void EnableNotificationForCustomizeLocate()
    {
        if (!LocateTutorialNotificationDone.Value)
            HasNotification = notificationLocateActive = true;
    }

    public void ResetScroller() => view.List.Offset = 0;

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    private CustomizeItemView NewRow(AccessoryElementData data, int index)
    {
        var row = new CustomizeItemView(index, data.AccessorySprite, StoreyOf(index));
        row.Video.Clicked += () => WatchAd(index);
        row.Locate.Clicked += () => LocateCustomize(MovableOf(index));
        return row;
    }

    private Movable? MovableOf(int index) => accessories.FirstOrDefault(accessory => accessory.Row == index)?.Movable;

    /// <summary>
    /// An accessory with no movable on any floor counts as standing on the ground floor, so it
    /// never waits for a storey.
    /// </summary>
    private int StoreyOf(int index) => (int)(MovableOf(index)?.Data.Storey ?? EFloorType.GroundFloor);

    private AccessoryState StateOf(int index)
    {
        // The count stands for the first rows of the table, which works because
        // AccessoryManager.Unlock also unlocks everything before the accessory it is given.
        var unlocked = Game.Accessories.UnlockedCount;
        if (index < unlocked)
            return StoreyOf(index) > Game.Floors.MaxFloor ? AccessoryState.WaitingForStorey : AccessoryState.Placed;
        // With three unlocked, only row 3 can be on offer. Its level is 5, so the offer starts at
        // level 4, provided the pause is over and a video is available.
        var onOffer =
            index == unlocked
            && Game.Saved.Level.Value >= AccessoryElementData.LevelOf(index) - 1
            && IsCustomizeAdActive
            && Game.Ads.RewardedVideoAvailable(RewardedVideoKind.UnlockCustomize);
        return onOffer ? AccessoryState.OnOffer : AccessoryState.Locked;
    }

    private void StartTutorialIfDue()
    {
        var tutorial = Game.Tutorial;
        var listSeen = tutorial.CustomizeTutorialCompleted.Value;
        // The list tutorial goes first. The locate one follows at a later opening, and only once
        // the edit tutorial is done, since no row shows its locate button before that.
        if (listSeen && (!CanLocate || tutorial.CustomizeLocateTutorialCompleted.Value))
            return;
        ResetScroller();
        ToggleCloseButton(false);
        if (listSeen)
        {
            LocateTutorialNotificationDone.Value = true;
            tutorial.StartCustomizeLocateTutorial();
        }
        else
            tutorial.StartCustomizeTutorial();
    }

    private void WatchAd(int index)
    {
        // Set before the video is asked for, so that a success finds its row even if it is
        // reported at once.
        awaitingVideo = index;
        Game.Ads.ShowRewardedVideo(RewardedVideoKind.UnlockCustomize);
        Play(AudioClipType.ButtonSound);
    }

    private void LocateCustomize(Movable? movable)
    {
        if (movable is null)
            return;
        OnExitAnimation();
        // A negative floor index is raised to 0, which sends the camera to the ground floor.
        Game.Camera.UpdateFloorIndex(Math.Max(0, Game.EditLayout.GetMovableFloorIndex(movable.Number)));
        Game.Ui.MainMenu.Buttons.OnClickEditLayoutButton();

        // Below the editor's level the main screen shows its notice instead.
        if (Game.EditLayout.EditLayoutActive)
            Game.EditLayout.SelectFromLocateButton(movable.Number);
    }

    private void OnClickCloseButton()
    {
        awaitingVideo = null;
        Game.Ui.Dismiss(view);
    }

    private void OnExitAnimation()
    {
        awaitingVideo = null;
        Game.Ui.Close(view);
    }
}
