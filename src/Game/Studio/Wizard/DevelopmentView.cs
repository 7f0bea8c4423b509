/*
 * Shows the development scene in two states, at work and finished, and leaves the timing and the
 * clicks to its owner. ShowFrame changes the picture, and ShowFinished swaps the controls of one
 * state for those of the other.
 */
namespace CartridgeMogul.Studio;

/// <summary>The founder at work on a new game, and at last the button that launches it.</summary>
public sealed class DevelopmentView : Dialog
{
    private readonly Image room = new Image().Named("room").Sized(600, 440);
    private readonly Image founder = new Image().Named("founder").Sized(330, 315).At(Anchor.Bottom);
    private readonly Label ready = Labels
        .Heading("ThreeTab/readyToLaunch")
        .With(new UITweenOnEnter { StartPositionX = 200 });

    public DevelopmentView()
        : base("development", title: null)
    {
        KeepTitleAsTyped();
        Card.Sized(660, 0);
        WorkLeft.Label.Key = "ThreeTab/workLeft";
        // The lower two rows have set heights, since ShowFinished swaps their contents: caption
        // and bar give way to the ready message, and Skip to Launch in the same widget.
        Body = new Column(gap: 22)
        {
            room.Holding(founder),
            new Column(gap: 14, Align.Centre) { Caption, WorkLeft, ready }.Sized(0, 100),
            new Widget { Skip, Launch.With(UITweenInOut.Gentle()) }.Sized(0, 96),
        };
    }

    public Label Caption { get; } = new Label(TextStyles.Heading.OneLine()).Named("caption");
    public ProgressBar WorkLeft { get; } = new(Palette.Info, height: 40);
    public TextButton Skip { get; } = Buttons.Plain("skip", "ThreeTab/skip");
    public TextButton Launch { get; } = Buttons.Go("launch", "ThreeTab/launch", "ui/cartridge").Sized(340, 96);

    public void ShowFrame(DevelopmentStage stage, string founderPicture)
    {
        room.Picture = stage.Scene;
        founder.Picture = founderPicture;
        // Only the horizontal place comes from the stage; the height is the same in every scene.
        founder.Position = new(stage.FounderX, 24);
    }

    /// <summary>
    /// Must be called with false before each new run, as the view is reused and was left finished
    /// by the last one. The back button is dropped along with Skip, which is hidden by then.
    /// </summary>
    public void ShowFinished(bool finished)
    {
        Caption.Active = WorkLeft.Active = Skip.Active = !finished;
        ready.Active = Launch.Active = finished;
        BackButton = finished ? null : Skip;
    }
}
