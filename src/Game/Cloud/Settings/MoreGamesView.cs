/*
 * Lays out game cards in a two-column grid inside a scrolling sheet. The grid starts empty, and
 * its owner calls AddGame once per game.
 */
namespace CartridgeMogul.Cloud;

/// <summary>The covers of our other games, two abreast.</summary>
public sealed class MoreGamesView : Sheet
{
    private readonly Grid shelf = new(columns: 2, cellHeight: 312, gap: 16);

    public MoreGamesView()
        : base("more-games", "MoreGames/title") => Body = List = new(shelf);

    public ScrollView List { get; }

    /// <summary>
    /// The button is handed back without a click action, which the caller has to attach.
    /// </summary>
    public Button AddGame(OtherGame game)
    {
        var card = new Column(gap: 4)
        {
            new Image(game.Picture).Sized(176),
            new Label(TextStyles.Body.OneLine()) { Text = game.Title },
            Labels.Note(game.Pitch).Grow(),
        };
        return shelf.Add(new Button(game.Id) { Cards.Plain(card).Fill() });
    }
}
