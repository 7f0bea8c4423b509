/*
 * Writes the game's pictures as PNG sheets, grouped by the first part of their names. Write sorts,
 * groups and splits them into pages, and Sheet lays out one page as a captioned grid and captures
 * it on a stage of its own.
 */
namespace CartridgeMogul.Workshop;

/// <summary>All the art on labelled sheets, folder by folder, drawn by the game's own renderer.</summary>
public static class ContactSheets
{
    private const int Columns = 10;
    private const int PicturesPerSheet = 80;
    private const float CellWidth = 180;

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var group in Player.Content.Pictures.Order().GroupBy(name => name.Split('/')[0]))
        {
            // A group of 170 pictures gives three pages of 80, 80 and 10, numbered from 1.
            foreach (var (page, pictures) in group.Chunk(PicturesPerSheet).Index())
                File.WriteAllBytes(Path.Combine(folder, $"{group.Key}-{page + 1}.png"), Sheet(pictures));
        }
    }

    private static byte[] Sheet(string[] pictures)
    {
        using var resources = new StageResources(Player.Content, new MemoryLog());
        var grid = new Grid(Columns, cellHeight: CellWidth + 30, gap: 8);
        foreach (var picture in pictures)
        {
            var caption = new Label(new(14, Palette.Ink) { MinSize = 8 })
            {
                // Drops the folder, so "ui/star" reads "star"; a name without a slash stays whole,
                // because IndexOf then gives -1 and the cut starts at 0.
                Text = picture[(picture.IndexOf('/') + 1)..],
            };
            grid.Add(new Column { new Image(picture).Grow(), caption.Sized(0, 24) });
        }
        var sheet = new Box(Palette.Sunken).Sized(Columns * CellWidth, 0).Padded(12).Holding(grid.Fill());
        new Stage(resources).Canvas.Add(sheet);
        return resources.Renderer.Capture(sheet, (int)sheet.Size.X);
    }
}
