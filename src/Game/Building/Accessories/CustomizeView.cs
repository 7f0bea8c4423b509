/*
 * Wraps the rows in a scrolling column and exposes both, so that the handler can refresh each row
 * and move the list.
 */
namespace CartridgeMogul.Building;

/// <summary>The list of all accessories.</summary>
public sealed class CustomizeView : Sheet
{
    public CustomizeView(ImmutableArray<CustomizeItemView> rows)
        : base("customise", "Customize/title")
    {
        Rows = rows;
        Body = List = new ScrollView(new Column(gap: 12) { rows }).Named("list");
    }

    public ImmutableArray<CustomizeItemView> Rows { get; }
    public ScrollView List { get; }
}
