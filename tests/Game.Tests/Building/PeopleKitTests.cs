/*
 * Draws the kit's pictures afresh and names those whose SVG text differs from the file of that
 * name in the art folder.
 */
using CartridgeMogul.Workshop.People;

namespace CartridgeMogul.Tests;

public sealed class PeopleKitTests
{
    [Fact]
    public void ThePicturesOfPeopleAreThoseThatTheKitDraws()
    {
        var stale = new PeopleKit(PeopleTool.KitFolder)
            .Draw()
            .Where(picture =>
                File.ReadAllText(Player.Content.PathOf("art", "people", picture.Name + ".svg")) != picture.Svg
            );
        Assert.Empty(stale.Select(picture => picture.Name));
    }
}
