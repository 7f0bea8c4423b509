/*
 * Runs the development scene as a routine that shows one frame, waits, and goes on to the next.
 * Start resets the view and begins Develop, which plays all stages while the bar runs down. Both
 * its end and the Skip button lead to ActiveTheEndAnimationLoop, which shows the launch button and
 * repeats the last stage.
 */
namespace CartridgeMogul.Studio;

/// <summary>Plays a game's development stage by stage, then repeats the last stage until the player launches it.</summary>
public sealed class GameProgressAnimation : Handler
{
    private const int LoopCount = 2;
    private const float FrameUpdateTime = 0.14f;

    private readonly ImmutableArray<DevelopmentStage> stages;
    private readonly DevelopmentView view;
    private readonly Routine animation;

    public GameProgressAnimation(GameManager game, Action onLaunch)
        : base(game)
    {
        stages = game.Content.Table("development-stages", StudioJson.Default.DevelopmentStage);
        view = game.Mount(new DevelopmentView());
        animation = new(view);
        OnClick(view.Skip, ActiveTheEndAnimationLoop);
        // Launch has two handlers: this one hides the view, the next is the owner's callback.
        OnClick(view.Launch, view.Hide);
        view.Launch.Clicked += onLaunch;
    }

    public void Start(string gameName)
    {
        view.Title.Text = gameName;
        // The view may still show the finished state of an earlier game, so bar and buttons are
        // put back first.
        view.WorkLeft.Value = 1;
        view.ShowFinished(false);
        view.Show();
        animation.Start(Develop());
    }

    private IEnumerator<Wait> Develop()
    {
        // The bar's time matches the frames played below: 10 frames over all stages would give 2 *
        // 10 * 0.14 = 2.8 seconds.
        var seconds = LoopCount * stages.Sum(stage => stage.Frames.Length) * FrameUpdateTime;
        Game.Stage.Tweens.Value(view.WorkLeft, 1, 0, seconds, left => view.WorkLeft.Value = left).WithEase(Ease.Linear);
        foreach (var stage in stages)
        {
            for (var loop = 1; loop <= LoopCount; loop++)
            {
                view.Caption.Text = Game.Stage.Texts.Format("ThreeTab/stillWorking", Game.Translate(stage.CaptionKey));
                foreach (var frame in stage.Frames)
                    yield return Show(stage, frame);
            }
        }
        // Only a development that plays to its end gets the particles here; Skip passes this by.
        Game.Ui.UnlockAnimation.ToggleRainbowParticle(true);
        ActiveTheEndAnimationLoop();
    }

    private IEnumerator<Wait> EndLoop()
    {
        // Has no end of its own. It relies on the last stage having frames, which
        // DevelopmentStage.Check demands, as an empty list would spin here without ever waiting.
        while (true)
        {
            foreach (var frame in stages[^1].Frames)
                yield return Show(stages[^1], frame);
        }
    }

    private Wait Show(DevelopmentStage stage, string frame)
    {
        view.ShowFrame(stage, Game.Ui.FounderSelection.Picture(frame));
        return Wait.Seconds(FrameUpdateTime);
    }

    private void ActiveTheEndAnimationLoop()
    {
        // After a skip the bar's tween is still running, so it is stopped here.
        view.WorkLeft.KillTweens();
        view.ShowFinished(true);
        animation.Start(EndLoop());
        Game.Tutorial.OnClickNewGameTutorialNext(WizardSteps.Developed);
    }
}
