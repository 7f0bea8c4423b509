/*
 * Puts a page of shared widgets, the nested Sampler, into a running game and snaps it twice: once
 * with a name typed in, and once under a tutorial overlay. The overlay finds its target by full
 * name, so the page's name and the names of its buttons must match the paths used in Visit.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The shared widgets on one page, with text in several scripts.</summary>
public sealed class WidgetsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone);
        player.Game.Mount(new Sampler()).Show();
        player.Click("widgets/name");
        // The typed name holds a colour tag, so the picture shows what the input box makes of
        // markup in a player's own text.
        player.Type("Quill Pike <color=#FF0000>");
        tour.Snap("widgets");

        var overlay = player.Game.Mount(new TutorialOverlay("sample"));
        overlay.Show(
            new()
            {
                Text = "Quit/question",
                Guide = "people/guide/0-point",
                Target = "widgets/buy",
            }
        );
        // The overlay points at "widgets/buy", the button of the first game row, which is joined
        // from the sheet's name and the button's.
        tour.Snap("widgets-tutorial");
    }

    /// <summary>
    /// Builds its whole content in the constructor with fixed sample values, so the page looks the
    /// same in each run apart from the texts given by key, which follow the language.
    /// </summary>
    private sealed class Sampler : Sheet
    {
        public Sampler()
            : base("widgets", "MainMenu/manage")
        {
            var tabs = new Tabs(
                ("store", "MainMenu/store"),
                ("income", "MainMenu/income"),
                ("league", "MainMenu/league")
            );
            tabs.Select(0);
            // The bar's fill and its label are set separately, so 0.6 and "60 / 100" have to be
            // changed together.
            var bar = new ProgressBar(Palette.Go) { Value = 0.6f };
            bar.Label.Text = "60 / 100";
            // Cyrillic, Japanese and Arabic texts stand beside Latin ones to show fonts, line
            // breaks and writing direction. The second price button is dimmed and the help button
            // wears an active badge, so those states are seen too.
            var list = new Column(gap: 12)
            {
                GameRow("Moon Miner", "ui/cartridge", new("buy")),
                GameRow("Звёздный повар", "ui/star", new("dear") { Dimmed = true }),
                Cards.Offer(Words("小さなガレージから始めて、世界一のゲームスタジオを目指しましょう。")),
                Cards.Sunken(Words("اربح + $ 12.34M كل ثانية، مع مكافأة 20% (لمدة ساعة) لكل ألعاب الاستوديو.")),
                new Label(TextStyles.Body)
                {
                    Rich = true,
                    Text = "Tags colour <color=#1E9049>gains</color> and <color=#D6402F>losses</color>.",
                },
                new InputBox("name"),
                bar,
                new Row(gap: 12)
                {
                    Buttons.Plain("no", "Common/no"),
                    Buttons.Video("video", "MainMenu/watchAd"),
                    Buttons.Icon("help", "ui/pencil").Holding(new Badge { Active = true }),
                },
            };
            // The tabs stay in place above while the scroll view takes the height that is left, so
            // the list can grow longer than the screen.
            Body = new Column(gap: 14) { tabs, new ScrollView(list).Grow() };
        }

        private static Label Words(string text) => new(TextStyles.Body) { Text = text };

        /// <summary>
        /// Fills in the caption and price of the button it is given, so each row needs a button of
        /// its own; the caller chooses only its name and whether it is dimmed.
        /// </summary>
        private static Box GameRow(string name, string picture, PriceButton button)
        {
            var version = new Pill(Palette.Structure).Sized(90, 30);
            version.Label.Text = "v 2.4";
            button.Caption.Text = "UPDATE";
            button.Price.Text = "$ 1.20M";
            var facts = new Column(gap: 4) { CrossAlign = Align.Start }.Holding(
                new Label(TextStyles.Heading.Left().OneLine()) { Text = name },
                version,
                new Label(TextStyles.Gain.Left()) { Text = "$ 3.10K /sec" }
            );
            // The facts take the width left over by the tile and the two buttons, which pushes
            // those buttons to the right edge.
            return Cards.Plain(
                new Row(gap: 14)
                {
                    new Tile(picture, Palette.Info),
                    facts.Grow(),
                    Buttons.Icon("stats", "ui/chart", 60),
                    button,
                }
            );
        }
    }
}
