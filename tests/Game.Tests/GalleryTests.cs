/*
 * Walks the gallery's chapters in every language to find texts that clash or are cut off, and then
 * tests the check behind it on small made-up screens. Both parts end in a list of faults: the walk
 * must give none, while a made-up screen must give the fault named beside it, or none.
 */
namespace CartridgeMogul.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Languages => [.. Player.Content.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenIsReachedAndItsTextsFitAndKeepApart(string language)
    {
        // Four chapters run at a time, and their faults are gathered before the assertion, so one
        // failure lists them all.
        var faults = Discovery
            .All<IGalleryChapter>()
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .SelectMany(chapter => GalleryTool.Visit(chapter, language))
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Things laid on the main screen, in drawing order, and what the check is to say of them.</summary>
    public static TheoryData<string, string?> Arrangements =>
        new()
        {
            { "text 0 0, text 0 12", "\"one\" () overlaps \"two\"" },
            { "text 0 0, text 0 40", null },
            { "button 0 0, text 0 0", "\"one\" () overlaps the button probe/go" },
            { "text 0 0, button 0 0", "\"one\" () overlaps the button probe/go" },
            { "button 0 0, card 0 0, text 0 0", null },
            { "text 0 0, card 0 0", null },
            { "text 0 0, card 150 0", "\"one\" () is cut off by" },
            { "text 0 0, veil 150 0", null },
            { "text 0 0, shade, text 0 0", null },
        };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void TheCheckTellsTextsThatClashFromTextsThatAreOnlyCovered(string arrangement, string? fault)
    {
        using var player = Player.Playing(Fixture.MidGame);
        var probe = player.Game.Mount(new Panel("probe", Layer.Effects) { IsModal = false });
        // Texts take these words in the order they are added, so the faults can name them.
        var words = new Queue<string>(["one", "two", "three"]);
        foreach (var thing in arrangement.Split(", "))
        {
            var parts = thing.Split(' ');
            // A shade is written without a position and gets the default.
            var at = parts.Length == 3 ? new Vector2(float.Parse(parts[1]), float.Parse(parts[2])) : default;
            probe.Add<Widget>(
                parts[0] switch
                {
                    "text" => new Label(TextStyles.Body) { Text = words.Dequeue() }
                        .Sized(200, 40)
                        .At(Anchor.Centre, at.X, at.Y),
                    "button" => Buttons.Go("go", null).Sized(220, 84).At(Anchor.Centre, at.X, at.Y),
                    "card" => new Box(Palette.Cream).Sized(260, 120).At(Anchor.Centre, at.X, at.Y),
                    "veil" => new Box(Palette.Shade).Sized(260, 120).At(Anchor.Centre, at.X, at.Y),
                    _ => new Panel("shade") { IsModal = true, Active = true },
                }
            );
        }
        probe.Show();
        // The probe needs a frame on screen before its widgets are checked.
        player.Frame();
        var found = ScreenCheck.Overlaps(player).ToList();
        if (fault is null)
            Assert.Empty(found);
        else
            Assert.Contains(found, said => said.StartsWith(fault, StringComparison.Ordinal));
    }
}
