namespace CartridgeMogul.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Languages => [.. Player.Content.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenIsReachedAndItsTextsFit(string language)
    {
        var faults = Discovery
            .All<IGalleryChapter>()
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .SelectMany(chapter => GalleryTool.Visit(chapter, language))
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
