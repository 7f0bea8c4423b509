namespace CartridgeMogul.Missions;

/// <summary>One row of a tutorial: what the overlay shows, if anything, and what is done as the step begins.</summary>
public sealed record TutorialStep(TutorialCue? Cue, Mood Mood = Mood.Point)
{
    private const float CountdownSeconds = 0.75f;

    /// <summary>The screen is left to the game.</summary>
    public static TutorialStep Unseen => new(Cue: null);

    /// <summary>Nothing is shown, and nothing can be clicked.</summary>
    public static TutorialStep Pause => new(new TutorialCue { Dims = false });

    public Action? Enter { get; private init; }

    /// <summary>Seconds of <see cref="Pause"/> before the cue appears.</summary>
    public float Delay { get; private init; }

    /// <summary>What the text's <c>{0}</c> stands for, worked out when the step is shown.</summary>
    public Func<object?>? Value { get; private init; }

    /// <summary>Analytics events, each sent once per install.</summary>
    public ImmutableArray<string> Events { get; private init; } = [];

    /// <summary>The guide speaks, and after a countdown the player continues.</summary>
    public static TutorialStep Read(string text, Mood mood, string? target = null) =>
        new(
            new()
            {
                Text = text,
                Target = target,
                Continues = true,
                Countdown = CountdownSeconds,
            },
            mood
        );

    /// <summary>Read like any other, but a player who cannot wait may use the target at once.</summary>
    public static TutorialStep Invite(string text, Mood mood, string target) =>
        Read(text, mood, target).WithCue(cue => cue with { TargetWorks = true });

    /// <summary>The player clicks a button, which does its usual work and also ends the step.</summary>
    public static TutorialStep Press(string text, string button) =>
        new(
            new TutorialCue
            {
                Text = text,
                Target = button,
                EndsOnClick = true,
            }
        );

    /// <summary>The player does something through the hole, and the game reports it.</summary>
    public static TutorialStep Await(string? text, string? target = null) =>
        new(new TutorialCue { Text = text, Target = target });

    /// <summary>The last row, which ends the tutorial.</summary>
    public static TutorialStep End(Action finish) => Unseen.Doing(finish);

    public TutorialStep Doing(Action enter) => this with { Enter = enter };

    public TutorialStep Filling(Func<object?> value) => this with { Value = value };

    public TutorialStep After(float seconds) => this with { Delay = seconds };

    public TutorialStep Sending(params ImmutableArray<string> events) => this with { Events = events };

    public TutorialStep AndAlso(string widget) => WithCue(cue => cue with { Also = widget });

    public TutorialStep Over(Func<Rect?> area, Gesture gesture = Gesture.Click) =>
        WithCue(cue => cue with { Area = area, Gesture = gesture });

    public TutorialStep Along(Func<(Vector2 From, Vector2 To)> path) => WithCue(cue => cue with { Path = path });

    private TutorialStep WithCue(Func<TutorialCue, TutorialCue> change) => this with { Cue = change(Cue ?? new()) };
}
