/*
 * Fills one ring with eight inactive labels, each of which rises 150 units once a spawn places and
 * activates it.
 */
namespace CartridgeMogul.Core;

/// <summary>The amounts that float up from taps. Positions are canvas units.</summary>
public sealed class ObjectPoolerCanvas(GameManager game)
    : Pooler(game, game.Layers[Layer.MainScreen].Add(new Widget().Fill()))
{
    public const string FloatingAmount = "dollarCanvas";

    public void Init() =>
        AddPool(
            FloatingAmount,
            size: 8,
            () =>
                new Label(TextStyles.OnColour(36, Palette.Mint).OneLine())
                    .Sized(320, 50)
                    .CentredAt(Anchor.BottomLeft)
                    .With(new DollarMovement(150))
        );

    public void UpdateDollarMovementText(string amount)
    {
        // The whole ring is rewritten, so the next spawn has the right text whichever label it
        // takes, and amounts still rising change too.
        var text = "+" + amount;
        foreach (var node in Root.Children)
            (node as Label)?.Text = text;
    }
}
