/*
 * Builds the opaque title picture with the name, tagline and bar added after it; LoadingHandler
 * then drives the bar by writing values from 0 to 1.
 */
namespace CartridgeMogul.Core;

/// <summary>The title picture and the loading bar.</summary>
public sealed class LoadingView : Panel
{
    public LoadingView()
        : base("loading", Layer.Loading)
    {
        // Bar can be used here because property initialisers run before the constructor's body.
        Bar.Label.Key = "Loading/loading";
        Add(new Image(Art[0]) { Opaque = true }.Fill());
        Add(
            new Column(gap: -14)
            {
                new Label(TextStyles.OnColour(84).OneLine()) { Text = "CARTRIDGE" },
                new Label(TextStyles.OnColour(128, Palette.Gold).OneLine()) { Text = "MOGUL" },
            }.Across(Anchor.Top, -110)
        );
        Add(new Label(TextStyles.OnColour(26), "Loading/tagline").Sized(620, 70).At(Anchor.Bottom, 0, 140));
        Add(Bar.Sized(540, 48).At(Anchor.Bottom, 0, 80));
    }

    /// <summary>The pictures that the first frame shows.</summary>
    public static ImmutableArray<string> Art { get; } = ["scenery/loading"];

    public ProgressBar Bar { get; } = new(Palette.Go, height: 48);
}
