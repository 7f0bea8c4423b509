/*
 * Lays out the dialog for a single pack icon: the finished picture with its two layers behind it,
 * above a timer and three buttons. Appear comes first, since it sets the pictures, tucks the
 * layers back in and hides the offer; FanOut then slides the layers apart. Neither method brings
 * the offer or the close button back, so the caller has to do that once the unfolding is over.
 */
namespace CartridgeMogul.Icons;

/// <summary>One icon on a cushion, with its two layers fanning out from behind it.</summary>
public sealed class TrialView : Dialog
{
    private static readonly Vector2 Tucked = new(-7, -24);
    private static readonly Vector2 Fanned = new(170, -48);

    private readonly Tile foreground = new(null, Palette.White, side: 150);
    private readonly Tile background = new(null, Palette.White, side: 150, inset: 0);
    private readonly Image complete = new Image().Sized(210).At(Anchor.Centre, 0, -8);
    private readonly Widget display;

    public TrialView()
        : base("pack-trial", "IconPacks/trialTitle", closable: true)
    {
        BandColour = Palette.Danger;
        DimsTopBar = true;
        var cushion = new Image("icon-packs/cushion").Sized(480, 160).At(Anchor.Centre, 0, -140).Floating();
        display = new Widget { Flourishes.Rays(340), cushion, background, foreground, complete }
            .Sized(560, 240)
            .At(Anchor.Centre, 0, 50);
        Offer = new Column(gap: 18)
        {
            Timer,
            new Row(gap: 20) { Watch, Use, Buy },
        }.Fill();
        Body = new Column(gap: 16)
        {
            new Widget { display }.Sized(0, 370),
            Labels.Note("IconPacks/trialHint"),
            new Widget { Offer }.Sized(0, 150),
        };
    }

    public Widget Offer { get; }
    public Label Timer { get; } = Labels.Heading().Named("timer").Sized(0, 46);
    public TextButton Watch { get; } = Buttons.Video("watch", "IconPacks/watch");
    public TextButton Use { get; } = Buttons.Info("use", "IconPacks/use");
    public TextButton Buy { get; } = Buttons.Go("buy", "IconPacks/buyPack");

    public void Appear(IconSpriteData pictures)
    {
        foreground.Image.Picture = pictures.IconForeground;
        complete.Picture = pictures.IconComplete;
        background.Image.Picture = pictures.IconBackground;
        // The view is reused, so the layers may still stand where the last showing left them.
        // Their tweens are stopped before the reset, or a running one would carry on moving them.
        foreach (var side in (Tile[])[foreground, background])
        {
            side.KillTweens();
            side.Position = Tucked;
            side.Rotation = 0;
        }
        display.KillTweens();
        Offer.Active = Close.Active = false;
        display.Scale = Vector2.Zero;
        display.ScaleTo(1, 0.4f).WithEase(Ease.OutBack);
    }

    public void FanOut(float seconds)
    {
        // One pose serves both sides, mirrored by the direction: the foreground goes to x 170 and
        // turns to -13, the background to x -170 and 13, both at y -48.
        foreach (var (side, direction) in (ReadOnlySpan<(Tile, int)>)[(foreground, 1), (background, -1)])
        {
            side.MoveTo(Fanned with { X = Fanned.X * direction }, seconds).WithEase(Ease.OutBack);
            side.RotateTo(-13 * direction, seconds).WithEase(Ease.OutBack);
        }
    }
}
