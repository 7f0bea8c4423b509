namespace CartridgeMogul.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Chapters =>
        [.. Discovery.All<IGalleryChapter>().Select(chapter => chapter.GetType().Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryScreenIsReachedAndItsTextsFit(string chapter)
    {
        var faults = new List<string>();
        using var tour = new Tour(
            ContentFolder.BaseLanguage,
            (name, player) => faults.AddRange(ScreenCheck.Faults(player).Select(fault => $"{name}: {fault}"))
        );
        Discovery.All<IGalleryChapter>().Single(found => found.GetType().Name == chapter).Visit(tour);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
