/*
 * Appends eight two-byte lines under a six-byte limit: 7 and 8 end up in one file, 4 to 6 in
 * another, 1 to 3 nowhere.
 */
namespace CartridgeMogul.Tests.Storage;

public sealed class BoundedFileTests
{
    [Fact]
    public void OnlyTheNewestLinesAreKept()
    {
        using var folder = new TemporaryFolder();
        var file = new BoundedFile(folder.PathOf("log"), maxBytes: 6);
        for (var line = 1; line <= 8; line++)
            file.AppendLine($"{line}");

        Assert.Equal(["7\n8\n", "4\n5\n6\n"], Directory.GetFiles(folder.Root).Order().Select(File.ReadAllText));
    }
}
