namespace CartridgeMogul.Workshop;

/// <summary>A quarter of an hour at the game, from starting it to quitting it: deal with what is in front, and otherwise tap.</summary>
public sealed class Sitting
{
    /// <summary>Coarse frames make a career quick, and a click, which takes two of them, as slow as a person's.</summary>
    private const float CoarseFrame = 0.25f;

    /// <summary>Tutorials tell a tap from a hold, and need a lighter touch.</summary>
    private const float FineFrame = 0.05f;
    private const double HoldSeconds = 3;
    private const double WordsReadPerSecond = 3.5;

    /// <summary>Longer than any video, tutorial step or animation.</summary>
    private static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(2);

    private readonly Player player;
    private readonly Diary diary;
    private readonly Errands errands;
    private readonly Habits habits;
    private readonly Playstyle style;
    private readonly DateTime end;
    private DateTime lastHeadway;

    private Sitting(Player player, Diary diary, Playstyle style)
    {
        this.player = player;
        this.diary = diary;
        this.style = style;
        lastHeadway = Now;
        end = Now + Timetable.Sitting;
        var shelves = new Shelves(player.Game, style);
        errands = new(player.Game, shelves);
        habits = new(player, errands, new(shelves, errands), style);
        habits.Bought += () =>
        {
            diary.NotePurchase();
            lastHeadway = Now;
        };
    }

    private DateTime Now => player.Clock.Now;

    public static void Play(Player player, Diary diary, Playstyle style, Func<bool> isOver)
    {
        player.Start();
        diary.BeginSitting();
        var sitting = new Sitting(player, diary, style);
        while (player.Clock.Now < sitting.end && !isOver())
            sitting.Step();
        diary.EndSitting();
        player.Quit();
    }

    private void Step()
    {
        var front = FrontPanel();
        diary.Observe(front?.Name, errands.PrestigeIsOnOffer);
        if (Now - lastHeadway > StuckAfter)
            throw new PlaytestException($"There is no way back to the main screen. {player.Describe()}");

        player.FrameSeconds = front is TutorialOverlay ? FineFrame : CoarseFrame;
        if (front is IconTutorialView)
            player.FollowIconTutorial();
        else if (front is TutorialOverlay)
            player.FollowTutorial(Read);
        else if (front is FounderView)
            player.FoundStudio();
        else if (front is not null)
            ActOrWait(front.Name);
        else if (!player.Game.Tutorial.TutorialCompleted.Value)
            player.Frame();
        else if (!habits.ActOn("main"))
            Earn();
    }

    /// <summary>Null on the main screen. The layout editor and tutorials let clicks through, but want attention too.</summary>
    private Panel? FrontPanel()
    {
        Panel? front = null;
        foreach (var layer in player.Stage.Canvas.Children)
        foreach (var child in layer.Children)
        {
            if (child is Panel { Active: true } panel && WantsAttention(panel))
                front = panel;
        }
        return front;
    }

    private bool WantsAttention(Panel panel) =>
        panel is EditLayoutView
            ? !player.Game.EditLayout.ResetLayoutActive
            : panel is { IsModal: true } or TutorialOverlay or FloorResetView;

    private bool Read(TutorialCue cue)
    {
        if (cue.Text is { } key)
            player.Wait(player.Game.Translate(key).Split(' ').Length / WordsReadPerSecond);
        lastHeadway = Now;
        return true;
    }

    private void ActOrWait(string panel)
    {
        if (!habits.ActOn(panel))
            player.Frame();
    }

    /// <summary>Somebody who does not hold the button down still clicks away when a mission counts the clicks.</summary>
    private void Earn()
    {
        if (errands.Asks(ObjectiveKind.NoTaps) || !style.HoldsTheButton && !errands.Asks(ObjectiveKind.Taps))
            player.Wait(HoldSeconds);
        else
            player.Hold(Stage.Width / 2, Stage.Height / 2, HoldSeconds);
        lastHeadway = Now;
    }
}
