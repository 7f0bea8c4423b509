namespace CartridgeMogul.Cloud;

/// <summary>
/// A drawn icon travels as its layers, and its picture stays behind. After a restore this device draws each picture
/// again from the layers, as the editor would have drawn it, so that the games tab does not show an old one or none.
/// </summary>
internal sealed class RestoredDrawings(GameManager game)
{
    public void Redraw()
    {
        var palette = new IconPalette(game.Content);
        var pictures = new IconCreatorScreenshot(game);
        foreach (var slot in Enumerable.Range(0, game.Data.GameTabDatas.Length))
        {
            var stack = new LayerStack();
            foreach (var record in game.Ui.ThreeTab.IconCreator.SavedIconOf(slot).Load().Reverse())
            {
                if (PictureOf(palette, record) is { } picture)
                    stack.Add(new(picture, record));
            }
            if (stack.Layers.Count == 0)
                continue;
            var area = new WorkArea(new IconCreatorTransform(stack), palette);
            area.Show(stack);
            pictures.Take(area);
            if (!pictures.TrySave(slot))
                game.Log.LogWarning("The picture of game {Slot} was not drawn again", slot + 1);
        }
    }

    /// <summary>A layer whose picture is not to be had here, such as that of a trial that is over, is left out.</summary>
    private string? PictureOf(IconPalette palette, LayerRecord record) =>
        record switch
        {
            { IconIndex: >= 0 } => palette.PictureAt(record.Tab, record.IconIndex),
            { PackIconId: { } id, Tab: IconTab.Backgrounds } => Picker.FindUsable(id)?.Pictures.IconBackground,
            { PackIconId: { } id, Tab: IconTab.Pictures } => Picker.FindUsable(id)?.Pictures.IconForeground,
            _ => null,
        };

    private UIGameIconBundleHandler Picker => game.IconBundles.Picker;
}
