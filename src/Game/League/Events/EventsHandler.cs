/*
 * Picks an event that has not been claimed, shows it as a card and pays the perks of the chosen
 * option. OnRangeFired draws a row and opens the card behind a ringing bell; the player chooses,
 * may double the outcome with a video, and claiming pays and records it. The open flag, the row
 * and the choice are stored, so a later firing can bring back the same card, on its result if a
 * choice was made. The range and the reward factor live only in memory.
 */
namespace CartridgeMogul.League;

/// <summary>The choice events: a story with two endings, each told once. An open card survives a restart.</summary>
public sealed class EventsHandler : LiveEventHandler
{
    private const float BellSeconds = 1.5f;

    private readonly ImmutableArray<EventData> eventDatas;
    private readonly EventView view;
    private readonly Routine bell;
    private readonly VideoRequest video;
    private int rangeIndex;
    /// <summary>
    /// The factor for the perks: 1 when a card opens, 2 after the video. It is not stored, so a
    /// card brought back after a restart starts at 1 and may offer the video again.
    /// </summary>
    private int rewardAmount;

    public EventsHandler(GameManager game)
        : base(game, EventRanges(game))
    {
        eventDatas = game.Content.Table("events", LeagueJson.Default.EventData);
        EventSaveData = game.Prefs.Text("EventSaveData");
        EventPanelActive = game.Prefs.Bool("EventPanelActive");
        EventSaveDataIndex = game.Prefs.Int("EventSaveDataIndex", -1);
        EventSaveDataIndexChoice = game.Prefs.Int("EventSaveDataIndexChoice", -1);
        view = game.Mount(new EventView());
        video = new(game, RewardedVideoKind.DoubleReward);
        bell = new(view);
        // Index() counts from 0 and choices from 1, so the first button passes 1.
        foreach (var (index, button) in view.Choose.Index())
            OnClick(button, () => OnClickSelectButton(index + 1));
        view.Video.Clicked += video.Show;
        view.Claim.Clicked += OnClickClaimButton;
    }

    /// <summary>The rows of the events that have been claimed.</summary>
    public Stored<string> EventSaveData { get; }

    /// <summary>Whether a card is open, its row, and the option that was chosen on it.</summary>
    public Stored<bool> EventPanelActive { get; }
    public Stored<int> EventSaveDataIndex { get; }
    public Stored<int> EventSaveDataIndexChoice { get; }

    /// <summary>
    /// Valid only once DrawEvent has settled on a row, as the stored default of -1 is no index.
    /// </summary>
    private EventData Event => eventDatas[EventSaveDataIndex.Value];
    /// <summary>
    /// Whatever is not 1 reads as 2, even the unset -1, so a caller must know that a choice was
    /// made.
    /// </summary>
    private int Choice => EventSaveDataIndexChoice.Value == 1 ? 1 : 2;

    public void OnAdSuccessful()
    {
        if (!video.Redeem())
            return;
        rewardAmount = 2;
        ShowEventResult();
    }

    protected override void OnRangeFired(int range)
    {
        rangeIndex = range;
        // The range is not marked as done here but on claiming.
        if (!IsBeingTutored && DrawEvent())
            OnEnterAnimation();
    }

    /// <summary>
    /// Static, because it runs as an argument to the base constructor, before there is an instance
    /// to use.
    /// </summary>
    private static MoneyRangeTrigger EventRanges(GameManager game)
    {
        var (launch, buffer) = (game.Prefs.Date("eventlauchdatetime"), game.Prefs.Date("eventBufferdatetime"));
        game.ClockWatch.Follow(launch);
        game.ClockWatch.Follow(buffer);
        return new(
            game.Content.Table("event-ranges", LeagueJson.Default.EventStringRange),
            index => game.Prefs.Bool("EventRangeDone" + index),
            launch,
            buffer
        );
    }

    /// <summary>Keeps the card that was open at the last quit, or takes a new one. False when all have been told.</summary>
    private bool DrawEvent()
    {
        // With 4 rows, of which 0 and 2 are claimed, this leaves 1 and 3.
        var unseen = NumberList.Missing(EventSaveData.Value, Enumerable.Range(0, eventDatas.Length));
        if (unseen.Length == 0)
            return false;
        // A stored row that is claimed or outside the table is not kept, even if its card was
        // open. A new row must drop the old choice, or the card would open on a result nobody
        // picked.
        if (!EventPanelActive.Value || !unseen.Contains(EventSaveDataIndex.Value))
        {
            EventSaveDataIndex.Value = Game.Random.Pick(unseen);
            EventSaveDataIndexChoice.Reset();
        }
        EventPanelActive.Value = true;
        return true;
    }

    private void OnEnterAnimation()
    {
        // Set before UpdateUI, because Describe writes the factor into the lines.
        rewardAmount = 1;
        UpdateUI();
        // UpdateUI ends by showing the options, so a stored choice can only switch to the result
        // after it.
        if (EventSaveDataIndexChoice.Value >= 1)
            ShowEventResult();
        Open(view);
        Play(AudioClipType.Bell);
        view.ToggleBell(true);
        bell.After(BellSeconds, () => view.ToggleBell(false));
    }

    private void UpdateUI()
    {
        view.Picture.Picture = Event.EventIcon;
        view.Title.Text = Shout(Event.TitleKey);
        view.Story.Text = Said(Game.Translate(Event.DescriptionKey));
        foreach (var (index, card) in view.Options.Index())
            Describe(index + 1, card);
        view.ToggleResult(false);
    }

    private void OnClickSelectButton(int choice)
    {
        // Stored first, since ShowEventResult reads the choice from there.
        EventSaveDataIndexChoice.Value = choice;
        ShowEventResult();
    }

    private void ShowEventResult()
    {
        Describe(Choice, view.Outcome);
        view.Video.Active = Event.Option(Choice).WatchAd && rewardAmount == 1;
        view.ToggleResult(true);
    }

    private void OnClickClaimButton()
    {
        // Paid before the resets below: Event and Choice read the stored values, and after the
        // reset Choice would give 2.
        foreach (var perk in Event.Option(Choice).Perks)
            Game.Grant(perk.Times(rewardAmount));
        video.Cancel();
        EventPanelActive.Value = false;
        EventSaveDataIndexChoice.Reset();
        EventSaveData.Value = NumberList.Append(EventSaveData.Value, EventSaveDataIndex.Value);
        Trigger.Done[rangeIndex].Value = true;
        Game.Ui.Fbi.Trigger.TakeBreather(Game.Now);
        Play(AudioClipType.ButtonSound);
        Close(view);
    }

    private void Describe(int choice, OptionCard card)
    {
        // The perk's own line keeps its single amount and the factor goes in front, as in "x2
        // +20%".
        var doubled = rewardAmount > 1 ? $"x{rewardAmount} " : "";
        var lines = Event
            .Option(choice)
            .Perks.Select(perk => new OutcomeLine(
                doubled + Said(OutcomeText.Line(perk, Game.Stage.Texts)),
                perk.Percent > 0
            ));
        card.Show(Said(Game.Translate(Event.OptionKey(choice))), [.. lines]);
    }

    private string Shout(string key) => Game.Stage.Texts.ToUpper(Game.Translate(key));

    /// <summary>
    /// A story, an option or an outcome in capitals, like the title, except in German: there every noun already has a
    /// capital, and whole sentences in capitals are hard going.
    /// </summary>
    private string Said(string text) => Game.Stage.Texts.LanguageTag == "de" ? text : Game.Stage.Texts.ToUpper(text);
}
