/*
 * Shows either the empty plot or the roof with its sign, never both. ShowUpTo chooses by the index
 * of the top storey, where -1 means nothing is built, and sets the roof on that storey's top edge.
 * It must be called again whenever the top storey changes, whereas the sign looks after itself.
 */
namespace CartridgeMogul.Building;

/// <summary>The outside of the building: an empty plot at first, then a roof that carries the company's name.</summary>
public sealed class BuildingView : Node, IUpdatable
{
    private readonly Stored<string> companyName;
    private readonly Sprite plot = new("storeys/empty-plot") { Pivot = Anchor.Top };
    private readonly Sprite roof = new("storeys/roof") { Pivot = Anchor.Bottom };
    private readonly Label sign = new(TextStyles.Title with { Size = 34, MaxLines = 1 })
    {
        Size = new(410, 50),
        Position = new(0, 1.92f),
        Scale = new(1 / Camera.UnitSize),
    };

    public BuildingView(Stored<string> companyName)
        : base("building")
    {
        this.companyName = companyName;
        SortingOrder = Layers.Storey;
        Add(plot);
        Add(roof.Holding(sign));
        ShowUpTo(-1);
    }

    public void ShowUpTo(int topStorey)
    {
        plot.Active = topStorey < 0;
        roof.Active = topStorey >= 0;
        roof.Position = new(0, StoreyGeometry.Top(topStorey));
    }

    /// <summary>
    /// Reads the stored name every frame, so a renamed company needs no call here.
    /// </summary>
    public void Update(float seconds) => sign.Text = companyName.Value;
}
