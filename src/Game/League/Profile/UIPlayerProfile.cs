/*
 * Connects the profile sheet and the flag dialog to the saved choices of avatar, frame, flag and
 * tab. Clicks on slots and tabs go through Apply, which plays a sound, makes the change and
 * redraws everything with Refresh, so the views hold no choices of their own. Look combines the
 * choices into the appearance shown, with fallbacks for what has not been chosen.
 * CheckForNotification lights the main screen's dot, and opening the profile puts it out.
 */
namespace CartridgeMogul.League;

/// <summary>The profile: the avatar, frame, flag and name that the player goes by in the league, and a few figures.</summary>
public sealed class UIPlayerProfile : Handler, IUpdatable
{
    public const string DefaultFlag = "flags/default";

    private readonly ImmutableArray<FlagSpriteData> flags;
    private readonly ProfileView view;
    private readonly FlagsView flagsView;

    public UIPlayerProfile(GameManager game)
        : base(game)
    {
        var league = game.LeaderboardData;
        Avatars = league.BotAvatarFrameHandler.UIAvatarDatas;
        Frames = league.BotAvatarFrameHandler.UIFrameDatas;
        flags = league.BotNameHandler.FlagSpriteDatas;
        // An index of -1 stands for the default flag, as no entry of the table has that position.
        PlayerProfileFlagIndex = game.Prefs.Int("PlayerProfileFlagIndex", -1);
        PlayerProfileTabIndex = game.Prefs.Int("PlayerProfileTabIndex", (int)ProfilePage.Avatars);
        PlayerProfileNotification = game.Prefs.Bool("PlayerProfileNotification");
        view = game.Mount(new ProfileView(Avatars, Frames));
        flagsView = game.Mount(new FlagsView(flags));

        view.Close.Clicked += () => Game.Ui.Dismiss(view);
        view.Tabs.Clicked += tab => Apply(() => PlayerProfileTabIndex.Value = (int)ProfilePage.Avatars + tab);
        // The name editor redraws the profile through this callback, since a rename happens in its
        // own dialog and not through Apply.
        view.EditName.Clicked += () => Game.Ui.Leaderboard.NameEditor.Open(onRenamed: Refresh);
        OnClick(view.Flag, flagsView.Show);
        OnClick(flagsView.Close, flagsView.Hide);
        OnChoice(view.AvatarSlots, Avatars.Choose);
        OnChoice(view.FrameSlots, Frames.Choose);
        // Slot 0 is the default flag, so slot 0 stores -1 and slot 3 stores 2.
        OnChoice(flagsView.Slots, slot => PlayerProfileFlagIndex.Value = slot - 1);
    }

    public ProfileCatalogue Avatars { get; }
    public ProfileCatalogue Frames { get; }
    public Stored<int> PlayerProfileAvatarIndex => Avatars.Choice;
    public Stored<int> PlayerProfileFrameIndex => Frames.Choice;
    public Stored<int> PlayerProfileFlagIndex { get; }
    public Stored<int> PlayerProfileTabIndex { get; }

    /// <summary>The dot on the main screen's profile button.</summary>
    public Stored<bool> PlayerProfileNotification { get; }

    /// <summary>Until an avatar is chosen, the player looks like their founder.</summary>
    public Appearance Look =>
        new(
            Avatars.ChosenSprite ?? Game.Ui.FounderSelection.Portrait,
            Frames.ChosenSprite,
            ChosenFlag?.FlagSprite ?? DefaultFlag
        );

    /// <summary>
    /// Gives null for -1 and for an index past the end of the table, and Look then falls back to
    /// DefaultFlag.
    /// </summary>
    private FlagSpriteData? ChosenFlag => flags.ElementAtOrDefault(PlayerProfileFlagIndex.Value);
    /// <summary>
    /// Unlocking follows this stored value and not Saved.Level, so reaching a level is not by
    /// itself enough to free its items.
    /// </summary>
    private int ClaimedLevel => Game.Saved.ThreeTabCustomizeAnimation.Value;
    /// <summary>
    /// Either the finished tutorial or the gate's level is enough to let the dots appear.
    /// </summary>
    private bool ShowsDots =>
        Game.Tutorial.PlayerProfileTutorialCompleted.Value || Game.Saved.Level.Value >= Gate.Profile.Level;

    public void OnInitialise()
    {
        // The tab goes back at startup, so the page last viewed is not carried over into a new
        // session.
        PlayerProfileTabIndex.Reset();
        Avatars.MarkChosenSeen();
        Frames.MarkChosenSeen();
    }

    public void OnEnterAnimation()
    {
        PlayerProfileNotification.Value = false;
        view.Games.Text = $"{Game.Data.GameTabDatas.Count(made => made.Level.Value > 0)}";
        view.Employees.Text = $"{Game.Saved.SavedCharacterDatas.Count(employee => employee.Level > 0)}";
        Refresh();
        Game.Ui.Open(view);
    }

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    public string? IsAvatarUnlockLevel(int playerLevel) => Avatars.UnlockedAt(playerLevel);

    public string? IsFrameUnlockLevel(int playerLevel) => Frames.UnlockedAt(playerLevel);

    /// <summary>Lights the main screen's dot if there is something to wear that has never been worn.</summary>
    public void CheckForNotification()
    {
        // This only ever lights the dot. The check on the view keeps it from lighting again while
        // the player has the profile open, just after OnEnterAnimation put it out.
        if (ShowsDots && !view.Active && (Avatars.HasNew(ClaimedLevel) || Frames.HasNew(ClaimedLevel)))
            PlayerProfileNotification.Value = true;
    }

    public void Update(float seconds)
    {
        // The balance changes during play, so these two figures are rewritten on each update, but
        // only while they can be seen. Games and employees are counted once, on opening.
        if (view.Balance.IsShown)
        {
            view.Balance.Text = Game.Money(Game.Currency.Currency);
            view.Lifetime.Text = Game.Money(Game.Currency.CurrencyTotal);
        }
    }

    private void OnChoice(ImmutableArray<ChoiceSlot> slots, Action<int> choose)
    {
        // Each pass has its own index, so every handler keeps the position of its own slot.
        foreach (var (index, slot) in slots.Index())
            slot.Clicked += () => Apply(() => choose(index));
    }

    private void Apply(Action change)
    {
        Play(AudioClipType.ButtonSound);
        change();
        Refresh();
    }

    private void Refresh()
    {
        view.Show(Look);
        view.ShowPage((ProfilePage)PlayerProfileTabIndex.Value);
        view.PlayerName.Text = Game.Ui.Leaderboard.NameEditor.ShownName;
        Refresh(Avatars, view.AvatarSlots, view.AvatarsDot);
        Refresh(Frames, view.FrameSlots, view.FramesDot);
        flagsView.Chosen.Picture = Look.Flag;
        // Reverses the shift made on choosing: stored 2 ticks slot 3. With no matching flag, slot
        // 0 is ticked, in agreement with the picture that Look gives.
        var chosenSlot = ChosenFlag is null ? 0 : PlayerProfileFlagIndex.Value + 1;
        foreach (var (index, slot) in flagsView.Slots.Index())
            slot.Chosen = index == chosenSlot;
    }

    private void Refresh(ProfileCatalogue catalogue, ImmutableArray<ChoiceSlot> slots, Badge tabDot)
    {
        tabDot.Active = ShowsDots && catalogue.HasNew(ClaimedLevel);
        foreach (var (index, slot) in slots.Index())
        {
            slot.Chosen = index == catalogue.ChosenIndex;
            slot.IsNew = ShowsDots && catalogue.IsNew(index, ClaimedLevel);
            // Null frees the slot. With a claimed level of 4, an entry for level 4 is free and one
            // for level 5 is locked with a 5 on it.
            slot.LockedUntil = catalogue.IsUnlocked(index, ClaimedLevel) ? null : catalogue.Entries[index].UnlockLevel;
        }
    }
}
