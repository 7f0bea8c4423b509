/*
 * Builds the settings page as one scrolling column and exposes its controls, whose clicks and
 * states are handled from outside. The view's own behaviour is confined to the feedback button,
 * whose words move aside while the hint hand is showing. The controls come from property
 * initialisers, which run before the constructor body, so the constructor can place them straight
 * away.
 */
namespace CartridgeMogul.Cloud;

/// <summary>The settings: the account, three switches, the ways onward, and the version.</summary>
public sealed class SettingsView : Sheet
{
    public SettingsView()
        : base("settings", "Settings/title")
    {
        // As a child of the button, the hand scrolls along with it, and since it ignores the
        // pointer, a click on the hand still reaches the button.
        Feedback.Add(FeedbackHint);
        // The handlers below resize whatever holds the label, so the label must already have a
        // parent and that parent must be a Widget.
        var words = (Widget)Feedback.Label.Parent!;
        // Showing the hand raises the inset on its side from 4 to 68, and hiding it restores 4, so
        // the words never run under it.
        FeedbackHint.Shown += () => words.Fill(new Insets(4, 0, HintRoom, 0));
        FeedbackHint.Hidden += () => words.Fill(Insets.Of(4, 0));
        var page = new Column(gap: 16)
        {
            Account,
            Cards.Plain(new Column(gap: 10) { Sound, Music, Notifications }),
            new Grid(columns: 2, cellHeight: 88, gap: 14)
            {
                Language,
                Founder,
                Rate,
                Feedback,
                Share,
                LikeUs,
                MoreGames,
                Privacy,
            },
            Version,
        };
        Body = List = new(page);
    }

    public ScrollView List { get; }
    public AccountRowView Account { get; } = new();
    public SwitchRow Sound { get; } = new("sound", "settings/sound");
    public SwitchRow Music { get; } = new("music", "settings/music");
    public SwitchRow Notifications { get; } = new("notifications", "ui/bell");
    public TextButton Language { get; } = Buttons.Info("language", "Settings/language", "ui/globe");
    public TextButton Founder { get; } = Buttons.Info("founder", "Settings/founder", "ui/person");
    public TextButton Rate { get; } = Outing("rate", "Settings/rate", "ui/star");
    public TextButton Feedback { get; } = Outing("feedback", "Settings/feedback", "settings/feedback");
    public TextButton Share { get; } = Outing("share", "Settings/share", "settings/share");
    public TextButton LikeUs { get; } = Outing("like-us", "Settings/likeUs", "settings/fan-club");
    public TextButton MoreGames { get; } = Outing("more-games", "Settings/moreGames", "settings/gamepad");
    public TextButton Privacy { get; } = Outing("privacy", "Settings/privacy", "settings/privacy");
    public Label Version { get; } = Labels.Note().Named("version");

    /// <summary>
    /// The strip kept free for the hand, shared by the inset and the hand's position so that they
    /// agree. The hand is 60 wide and centred 68 / 2 = 34 from the right edge, so at rest it covers
    /// 4 to 64 of the 68.
    /// </summary>
    private const float HintRoom = 68;

    /// <summary>
    /// The hand that a mission sends to point at the feedback button. It points in from the button's own end, which makes
    /// room for it, since on any other side it would lie over a neighbour.
    /// </summary>
    public Image FeedbackHint { get; } =
        new Image("ui/hand")
        {
            Name = "feedback-hint",
            Rotation = 90,
            IgnoresPointer = true,
        }
            .Sized(60)
            .Floating()
            .CentredAt(Anchor.Right, -HintRoom / 2, 0)
            .With(
                new UITweenInOut
                {
                    TweenScaleUp = 1.2f,
                    TweenTimeUp = 0.35f,
                    TweenTimeDown = 0.45f,
                }
            )
            .Inactive();

    private static TextButton Outing(string name, string key, string icon) => new(name, key, Palette.Structure, icon);
}
