namespace CartridgeMogul.Icons;

/// <summary>Takes the picture of a finished icon, and keeps the games' drawings as files beside the save.</summary>
internal sealed class IconCreatorScreenshot(GameManager game)
{
    private const string Preview = "drawing-preview";

    private readonly Dictionary<int, string?> drawings = [];
    private byte[] saveBytes = [];

    /// <summary>Gives the name of the picture, whose pixels are as fine as the canvas's on screen.</summary>
    public string Take(WorkArea workArea)
    {
        var renderer = game.Stage.Renderer;
        var side = Math.Max(1, (int)(LayerRecord.FullSize * renderer.Viewport.Scale));
        saveBytes = renderer.Capture(workArea, side, opaque: true);
        game.Stage.Pictures.AddPng(Preview, saveBytes);
        return Preview;
    }

    /// <summary>Makes the last picture taken a game's drawing. If the disk refuses, the old one stays.</summary>
    public bool TrySave(int slot)
    {
        if (!DataFile.TryWrite(PathOf(slot), saveBytes, game.Log))
            return false;
        drawings[slot] = Decode(slot, saveBytes);
        return true;
    }

    public string? Load(int slot) =>
        drawings.TryGetValue(slot, out var name)
            ? name
            : drawings[slot] = Decode(slot, DataFile.TryRead(PathOf(slot), game.Log));

    // The layer records count games from 0, these files from 1.
    private string PathOf(int slot) => Path.Combine(game.Services.DataFolder, $"screenshot_no_{slot + 1}.png");

    private string? Decode(int slot, byte[]? png)
    {
        var name = $"drawing-{slot}";
        return png is not null && game.Stage.Pictures.AddPng(name, png) ? name : null;
    }
}
